/*
 * Fetches the offer and then the time of the last booking, and publishes them together as one
 * object. The two requests run one after the other, since the second is started inside the first
 * one's callback. Success and failure both end in ReleaseSafe.
 */
using com.brambleworks.pitchdesk.mvcs.trainingsCamp.config;
using com.brambleworks.pitchdesk.mvcs.trainingsCamp.model;
using com.brambleworks.pitchdesk.mvcs.trainingsCamp.model.vo;
using com.brambleworks.pitchdesk.mvcs.trainingsCamp.service.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.trainingsCamp.controller;

/// <summary>Loads the camps and the time of the last booking. The sequence around it goes on even if that fails.</summary>
public sealed class LoadTrainingsCampsCommand : Command
{
    [Inject] public ITrainingsCampModel TrainingsCampModel { get; set; } = null!;
    [Inject] public ITrainingsCampService TrainingsCampService { get; set; } = null!;
    [Inject] public TrainingsCampLoadedSignal TrainingsCampLoadedSignal { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        // The inner promise is returned to the chain, so the release waits for the second request
        // and Announce too.
        TrainingsCampService.LoadTrainingsCamps()
            .Then(camps => TrainingsCampService.LoadLastTrainingCamp().Then(lastBooked => Announce(camps, lastBooked)))
            .Then(this.ReleaseSafe)
            .FinalizeWith(new ErrorHandler().Always(this.ReleaseSafe));
    }

    private void Announce(TrainingsCampVO camps, long lastBooked)
    {
        // The order matters: the booking time goes in before the offer is shared, and the model is
        // set before the signal, because TrainingCampHomeMediator reads the model again when the
        // signal arrives.
        camps.lastTrainingsCamp = lastBooked;
        TrainingsCampModel.Current = camps;
        TrainingsCampLoadedSignal.Dispatch(camps);
    }
}
