/*
 * Supplies the answers that need no server and leaves the league and the next opponent to the
 * subclasses. Whatever cannot be made up locally throws through NeedsServer, and of those methods
 * only LoadConfiguration can be overridden.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.competition.model.vo;
using com.brambleworks.pitchdesk.mvcs.competition.service.api;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using Generated.Tallis.Modules.Competition;
using Pitchdesk.Mvcs;
using ClubDesc = Generated.Tallis.Modules.Club.Desc;

namespace com.brambleworks.pitchdesk.mvcs.competition.service.impl;

/// <summary>The base of the variants that answer without the server: they know no cup, no history and no invites.</summary>
public abstract class OfflineCompetitionService : ICompetitionService
{
    public abstract IPromise<LeagueResult> LoadCurrentLeague();

    public abstract IPromise<ClubDesc> LoadNextOpponent(FriendlyType friendlyType);

    /// <summary>
    /// No tournament is a successful answer with null, not a failure, so callers must check the
    /// value.
    /// </summary>
    public IPromise<TournamentVO?> LoadCurrentTournament() => Promise.Resolved<TournamentVO?>(null);

    public IPromise<CompetitionStatisticsVO> LoadStatistics() => Promise.Resolved(new CompetitionStatisticsVO());

    public virtual IPromise<CompetitionConfigurationVO> LoadConfiguration() => throw NeedsServer();

    public IPromise<LeagueResult> ForceLeagueReload() => throw NeedsServer();

    public IPromise<string> GenerateInvite() => throw NeedsServer();

    public IPromise AcceptInvite(string hostId, string inviteId) => throw NeedsServer();

    public IPromise LoadInviteModel() => throw NeedsServer();

    /// <summary>
    /// Thrown by the call itself, before there is a promise, so a rejection handler chained to the
    /// result does not see it.
    /// </summary>
    private static NotSupportedException NeedsServer() => new("Only the server can answer this.");
}
