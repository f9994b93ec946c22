/*
 * Asks the service for the training set on offer, stores it in the model, announces it and books
 * the next fetch for the moment it expires.
 */
using com.brambleworks.pitchdesk.mvcs.training.config;
using com.brambleworks.pitchdesk.mvcs.training.model.api;
using com.brambleworks.pitchdesk.mvcs.training.model.VO;
using com.brambleworks.pitchdesk.mvcs.training.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.training.controller;

/// <summary>Fetches the trainings on offer, and has them fetched again when they expire.</summary>
public sealed class GetTrainingSetCommand : Command
{
    [Inject] public ITrainingService TrainingService { get; set; } = null!;
    [Inject] public ITrainingModel TrainingModel { get; set; } = null!;
    [Inject] public TrainingSetUpdatedSignal TrainingSetUpdatedSignal { get; set; } = null!;
    [Inject] public GetTrainingSetSignal GetTrainingSetSignal { get; set; } = null!;

    public override void Execute() => this.Await(TrainingService.GetTrainingSet().Then(OnLoaded));

    private void OnLoaded(TrainingSetVO set)
    {
        // The model is updated before the signal goes out, because a listener such as
        // TrainingFieldPlayerListMediator ignores the signal's argument and reads CurrentSet.
        TrainingModel.CurrentSet = set;
        TrainingSetUpdatedSignal.Dispatch(set);
        // validUntil is a point in time on GameTimer's clock, not a duration.
        GameTimer.AddTimer(set.validUntil, GetTrainingSetSignal.Dispatch);
    }
}
