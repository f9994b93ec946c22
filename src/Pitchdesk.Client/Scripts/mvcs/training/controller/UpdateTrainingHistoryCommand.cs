/*
 * Puts the injected history in the model in place of the former one; nothing is merged, so entries
 * missing from the new history are gone here too.
 */
using com.brambleworks.pitchdesk.mvcs.training.model.api;
using Generated.Tallis.Modules.Training;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.training.controller;

/// <summary>Stores a pushed training history.</summary>
public sealed class UpdateTrainingHistoryCommand : Command
{
    [Inject] public TrainingHistory TrainingHistory { get; set; } = null!;
    [Inject] public ITrainingHistoryModel TrainingHistoryModel { get; set; } = null!;

    public override void Execute() => TrainingHistoryModel.Current = TrainingHistory;
}
