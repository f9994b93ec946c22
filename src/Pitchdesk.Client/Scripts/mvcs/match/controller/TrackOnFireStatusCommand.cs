/*
 * Counts the friendlies that the club has won since its last finished league match and sends a
 * trigger when the configured number is reached. The same trigger type serves as the memory: once
 * TriggerModel has one, the command stops before counting.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.match.model;
using com.brambleworks.pitchdesk.mvcs.tracking.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Tracking;
using Orvex.VELL.Services.Tracking;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace com.brambleworks.pitchdesk.mvcs.match.controller;

/// <summary>Reports, once, that the club has won enough friendlies since its last league match to be on fire.</summary>
public sealed class TrackOnFireStatusCommand : Command
{
    [Inject] public ILeagueModel LeagueModel { get; set; } = null!;
    [Inject] public IMatchModel MatchModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public ITriggerModel TriggerModel { get; set; } = null!;
    [Inject] public ITrackingService TrackingService { get; set; } = null!;

    public override void Execute()
    {
        if (TriggerModel.Any(TriggerType.OnFireStatusFirstReached))
        {
            return;
        }

        // The league's start may be needed as the beginning of the count, so without a league the
        // command logs and gives up.
        if (LeagueModel.Current is not { } league)
        {
            Log.Exception(new InvalidOperationException("league was null when tracking on fire"));
            return;
        }

        var club = ClubModel.MyClub;
        // Counts from the kick-off of the last finished league match, or from the league's start
        // if there is none yet.
        var since = MatchModel.GetLastFinishedMatchForClub(club, MatchType.TypeLeague)?.startTime ?? league.startTime;
        // The comparison is strict: with since at 1000, a win that kicked off at 1000 is left out
        // and one at 1001 counts. Draws do not count as wins.
        var wins = MatchModel.FilterMatches(
            MatchType.TypeFriendly, match => match.isFinished && match.startTime > since && match.IsWonBy(club));
        if (wins.Count >= ConfigurationModel.FriendlyConfiguration.OnFireVictories)
        {
            this.Await(TrackingService.Track(new TriggerData { Type = TriggerType.OnFireStatusFirstReached }));
        }
    }
}
