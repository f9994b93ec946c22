/*
 * Asks the tracking service for triggers as a login step and adds the answer to the trigger model.
 * Unlike UpdateTriggersCommand, it dispatches no signal of its own once they are stored.
 */
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.tracking.model.api;
using com.brambleworks.pitchdesk.util;
using Orvex.VELL.Services.Tracking;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tracking.controller;

/// <summary>Loads the account's recorded triggers.</summary>
public sealed class LoadTriggersCommand : LoginStepCommand
{
    [Inject] public ITrackingService TrackingService { get; set; } = null!;
    [Inject] public ITriggerModel TriggerModel { get; set; } = null!;

    protected override void InternalExecute() =>
        this.Await(TrackingService.LoadTriggers().Then(triggers => TriggerModel.Add(triggers)));
}
