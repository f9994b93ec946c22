/*
 * Checks three things in turn: whether the trigger is already recorded, whether the manager's
 * dynamics are known, and whether their total is high enough to track.
 */
using com.brambleworks.pitchdesk.mvcs.squadDynamic.model.api;
using com.brambleworks.pitchdesk.mvcs.tracking.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Tracking;
using Orvex.VELL.Services.Tracking;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.squadDynamic.controller;

/// <summary>Reports the first time that the squad's dynamics are good.</summary>
public sealed class TrackTeamDynamicsUpdateCommand : Command
{
    /// <summary>
    /// Inclusive: a total of 0.7 is reported, 0.69 is not.
    /// </summary>
    private const float GoodDynamics = 0.7f;

    [Inject] public ITrackingService TrackingService { get; set; } = null!;
    [Inject] public ITriggerModel TriggerModel { get; set; } = null!;
    [Inject] public ISquadDynamicModel SquadDynamicModel { get; set; } = null!;

    public override void Execute()
    {
        // Comes first, so that once the trigger is recorded a missing model is not logged either.
        if (TriggerModel.Any(TriggerType.TeamDynamicsRaised))
        {
            return;
        }

        // Current stays null until dynamics of the manager's own club have been pushed.
        if (SquadDynamicModel.Current is not { } dynamics)
        {
            Log.Exception(new InvalidOperationException("missing squad dynamic model"));
        }
        else if (dynamics.totalSquadDynamicsValue >= GoodDynamics)
        {
            this.Await(TrackingService.Track(new TriggerData { Type = TriggerType.TeamDynamicsRaised }));
        }
    }
}
