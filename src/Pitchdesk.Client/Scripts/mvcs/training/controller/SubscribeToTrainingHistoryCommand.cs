/*
 * Subscribes to the training history through the service and stores the first answer in the model.
 */
using com.brambleworks.pitchdesk.mvcs.training.model.api;
using com.brambleworks.pitchdesk.mvcs.training.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.training.controller;

/// <summary>Loads the training history, which the server keeps current from then on.</summary>
public sealed class SubscribeToTrainingHistoryCommand : Command
{
    [Inject] public ITrainingService TrainingService { get; set; } = null!;
    [Inject] public ITrainingHistoryModel TrainingHistoryModel { get; set; } = null!;

    /// <summary>
    /// Until the answer arrives Current keeps its earlier value; while that is null,
    /// HadTrainingRecently throws.
    /// </summary>
    public override void Execute() => this.Await(
        TrainingService.SubscribeToTrainingHistory().Then(history => { TrainingHistoryModel.Current = history; }));
}
