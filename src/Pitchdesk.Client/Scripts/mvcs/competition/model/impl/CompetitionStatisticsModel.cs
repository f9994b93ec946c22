/*
 * Answers questions about the statistics last assigned to it. Until there are some, the
 * participation count is 0 and both lookups yield null.
 */
using com.brambleworks.pitchdesk.mvcs.competition.model.api;
using com.brambleworks.pitchdesk.mvcs.competition.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using Generated.Tallis.Modules.Competition;

namespace com.brambleworks.pitchdesk.mvcs.competition.model.impl;

/// <inheritdoc cref="ICompetitionStatisticsModel"/>
public sealed class CompetitionStatisticsModel : ICompetitionStatisticsModel
{
    public CompetitionStatisticsVO? Statistics { get; set; }

    public int LeagueParticipation => Statistics?.Leagues.Count ?? 0;

    /// <summary>
    /// An id that is not in the history yields null too, so a null result does not tell whether the
    /// statistics are loaded.
    /// </summary>
    public StatisticServerModel.Types.League? GetByLeagueId(string leagueId) =>
        Statistics?.Leagues.Find(league => league.Id == leagueId);

    public ClubTournamentStatisticVO? GetByCupId(string cupId) => Statistics?.Cups.Find(cup => cup.tournament.id.oid == cupId);
}
