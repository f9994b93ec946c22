/*
 * Closes a match on the client when its playback has ended. The score comes from the state at the
 * location the signal carries, but only if the match is not yet marked as finished. Clean-up and
 * the closing signal follow in either case.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.controller;

/// <summary>Writes the final score into the match, unless the server's result came first, and announces the end.</summary>
public sealed class FinishLiveMatchCommand : Command
{
    [Inject] public MatchVO Match { get; set; } = null!;
    [Inject] public StateLocationVO StateLocation { get; set; } = null!;
    [Inject] public ILiveMatchModel LiveMatchModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;
    [Inject] public MatchFinishedSignal MatchFinishedSignal { get; set; } = null!;

    public override void Execute()
    {
        if (!Match.isFinished)
        {
            // The state is read before the flag is set, so a failure here leaves the match
            // unfinished. The analytics event is tied to the same condition and is not sent for a
            // match already finished.
            var state = LiveMatchModel.GetStateAtStateLocation(StateLocation);
            Match.isFinished = true;
            Match.goalsHome = state.homeState.competitor.Score;
            Match.goalsGuest = state.guestState.competitor.Score;
            AnalyticsService.SendDesignEvent("match.finish", [new("type", Match.type.ToString())]);
        }

        ClubModel.RemoveSnapshots();
        // Dispatched last, so listeners find the flag and the score in the match.
        MatchFinishedSignal.Dispatch(Match);
    }
}
