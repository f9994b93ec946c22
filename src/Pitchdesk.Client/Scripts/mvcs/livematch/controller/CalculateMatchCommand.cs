/*
 * Gets the timeline of the current match and puts it into the live-match model. Execute first
 * checks that the snapshot is there, belongs to this match and has reached its start time.
 * AsOfKickOff then supplies a snapshot that is valid for the kick-off, Calculate sends it to the
 * service, and Install builds the sub-steps and announces the result. The command can run
 * repeatedly during a match, each time replacing the timeline as a whole.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.factory.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.util;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.matchCalculation.service.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.controller;

/// <summary>Fetches the timeline of a match that has kicked off, and installs it.</summary>
public sealed class CalculateMatchCommand : Command
{
    [Inject] public MatchVO Match { get; set; } = null!;
    [Inject] public IMatchCalculationService MatchCalculationService { get; set; } = null!;
    [Inject] public ILiveMatchModel LiveMatchModel { get; set; } = null!;
    [Inject] public ISubStepFactory SubStepFactory { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public CalculationUpdatedSignal CalculationUpdatedSignal { get; set; } = null!;
    [Inject] public SwitchMenuBackSignal BackSignal { get; set; } = null!;

    public override void Execute()
    {
        // Each guard relies on the one before it: the id and the start time can only be read from
        // a snapshot that exists. With a start at 15:00, a call at 14:59 is skipped and one at
        // 15:00 goes ahead. A skip is only logged and leaves the model as it is.
        if (LiveMatchModel.Snapshot is not { } snapshot)
        {
            Log.Warning("Skipped match calculation because snapshot was not yet loaded");
        }
        else if (snapshot.match.id != Match.id)
        {
            Log.Warning("Skipped match calculation because of different match running");
        }
        else if (GameTimer.Now < snapshot.match.startTime)
        {
            Log.Warning($"Skip match calculation because time is not due {GameTimer.Now}");
        }
        else
        {
            // With a start at 15:00, a persisted snapshot stamped 15:00 is used as it is, while
            // one stamped 14:58 is loaded again and replaces the one in the model.
            this.AwaitOrLeave(() => AsOfKickOff(snapshot).Then(Calculate), BackSignal);
        }
    }

    // Lineups can change until kick-off, so a snapshot from before it is only a preview.
    private IPromise<MatchSnapshotVO> AsOfKickOff(MatchSnapshotVO snapshot) =>
        snapshot.IsPersistedIndatabase && snapshot.updateTimeStamp >= snapshot.match.startTime
            ? Promise.Resolved(snapshot)
            : MatchCalculationService.LoadMatchSnapShot(Match).Then(fresh => LiveMatchModel.Snapshot = fresh);

    /// <summary>
    /// Install gets the very snapshot that was sent for calculation, even if the model's has been
    /// replaced while the request was running.
    /// </summary>
    private IPromise Calculate(MatchSnapshotVO snapshot) =>
        MatchCalculationService.CalculateMatch(snapshot).Then(result => Install(result, snapshot));

    private void Install(GetMatchStateResult result, MatchSnapshotVO snapshot)
    {
        // The check applies only if the signal carried a location. If the new timeline has no step
        // after it, playback could not go on, so the old timeline, constants and cached states
        // stay and nothing is announced.
        if (this.GetArgument<StateLocationVO>() is { } location && !location.HasNextStep(result.Calculation))
        {
            Log.Error($"failed to proceed match calculation of {Match.id} at location {location}");
            return;
        }

        var calculation =
            SubStepFactory.CreateSubSteps(result.Calculation, snapshot, snapshot.GetSideByClub(ClubModel.MyClub), result.Constants);
        // The state cache is emptied before the new timeline goes in, so that no state of the old
        // one is served for it. The signal comes last, so listeners that read the model find
        // timeline and constants already matching.
        LiveMatchModel.InvalidateStateCache();
        LiveMatchModel.Calculation = calculation;
        LiveMatchModel.Constants = result.Constants;
        CalculationUpdatedSignal.Dispatch(calculation);
    }
}
