/*
 * Takes a friendly out of the local lists and then asks the match service to cancel it. The timer,
 * the model and the list of unfinished matches are updated at once, without waiting for the
 * answer. Only a successful answer leads to OnCancelled, which clears the player's last friendly.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.match.service.api;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.controller;

/// <summary>Drops a friendly before its kick-off. The server cannot be told, and plays it out by itself.</summary>
public sealed class CancelMatchCommand : Command
{
    [Inject] public MatchVO Match { get; set; } = null!;
    [Inject] public IMatchService MatchService { get; set; } = null!;
    [Inject] public IMatchModel MatchModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;
    [Inject] public UnfinishedMatchesUpdatedSignal UnfinishedMatchesUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        // The timer set for the start time goes first, so it cannot fire for a match that is no
        // longer in the model.
        GameTimer.RemoveTimer(Match.startTime, Match);
        MatchModel.Remove(Match);
        // The list is queried after the removal, so it no longer holds this match.
        UnfinishedMatchesUpdatedSignal.Dispatch(MatchModel.GetUnfinishedMatches(ClubModel.MyClub));
        // Retain keeps the command alive during the request. It ends with ReleaseSafe on success
        // and with Fail on an error, NotSupportedException included.
        Retain();
        MatchService.CancelMatch(Match)
            .Then(OnCancelled)
            .Then(this.ReleaseSafe)
            .FinalizeWith(new ErrorHandler().OnError<NotSupportedException>(null).Always(Fail));
    }

    private void OnCancelled()
    {
        PlayerModel.MyPlayer.lastFriendlyMatch = null;
        // If the match has no guest club, the event carries null for this value.
        AnalyticsService.SendDesignEvent("match.friendly.canceled", [new("againstNpc", Match.clubGuest?.isNpc)]);
    }
}
