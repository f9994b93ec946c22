/*
 * Handles a changed match in two independent steps. A finished match of the current league has the
 * league's table looked up again and announced; a match with isCheated set has the unfinished
 * matches announced and its start scheduled. The table comes from LeagueStatisticsModel, and
 * nothing is computed from the goals here.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.leagueStatistics.model;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.matchSchedule.controller;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.match.controller;

/// <summary>Brings the league table up to date with a changed match.</summary>
public sealed class MatchUpdatedCommand : Command
{
    [Inject] public MatchVO Match { get; set; } = null!;
    [Inject] public ILeagueModel LeagueModel { get; set; } = null!;
    [Inject] public IMatchModel MatchModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public ILeagueStatisticsModel LeagueStatisticsModel { get; set; } = null!;
    [Inject] public LeagueUpdatedSignal LeagueUpdatedSignal { get; set; } = null!;
    [Inject] public UnfinishedMatchesUpdatedSignal UnfinishedMatchesUpdatedSignal { get; set; } = null!;
    [Inject] public MatchStartedSignal MatchStartedSignal { get; set; } = null!;

    public override void Execute()
    {
        UpdateLeagueTable();
        // Other matches get neither step here; StartFriendlyMatchCommand takes both itself for the
        // friendly it opens.
        if (Match.isCheated)
        {
            UnfinishedMatchesUpdatedSignal.Dispatch(MatchModel.GetUnfinishedMatches(ClubModel.MyClub));
            Match.ScheduleStart(MatchStartedSignal);
        }
    }

    private void UpdateLeagueTable()
    {
        // All four conditions must hold. Without a current league, for a match of another league
        // or without a table, nothing is changed or dispatched.
        if (Match.isFinished
            && LeagueModel.Current is { } league
            && league.id == Match.leagueId
            && LeagueStatisticsModel.GetByLeague(league) is { } table)
        {
            // Stored before the dispatch, so that listeners who read the league find the new
            // table.
            league.statistics = table;
            LeagueUpdatedSignal.Dispatch(league, MatchModel.GetMatchesByLeagueId(league.id));
        }
    }
}
