/*
 * Splits the calls of ICompetitionService between two sources. The league, the tournament and the
 * statistics go through Service, which may be the tutorial's variant, while the rest go straight
 * to RealService. The tutorial's variant inherits methods that throw NotSupportedException for the
 * configuration, the forced reload and the invites. Moving one of those over to Service would
 * therefore make it fail whenever the tutorial's variant is the one behind it.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.service.impl;
using com.brambleworks.pitchdesk.mvcs.competition.model.vo;
using com.brambleworks.pitchdesk.mvcs.competition.service.api;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using Generated.Tallis.Modules.Competition;
using Pitchdesk.Mvcs;
using ClubDesc = Generated.Tallis.Modules.Club.Desc;

namespace com.brambleworks.pitchdesk.mvcs.competition.service.impl;

/// <summary>Gives the tutorial its own league, cup and statistics; everything else always reaches the server.</summary>
public sealed class CompetitionServiceWrapper
    : FactoryServiceWrapper<ICompetitionService, TutorialCompetitionService, CompetitionService>, ICompetitionService
{
    public IPromise<LeagueResult> LoadCurrentLeague() => Service.LoadCurrentLeague();

    public IPromise<LeagueResult> ForceLeagueReload() => RealService.ForceLeagueReload();

    public IPromise<CompetitionConfigurationVO> LoadConfiguration() => RealService.LoadConfiguration();

    public IPromise<TournamentVO?> LoadCurrentTournament() => Service.LoadCurrentTournament();

    public IPromise<CompetitionStatisticsVO> LoadStatistics() => Service.LoadStatistics();

    public IPromise<ClubDesc> LoadNextOpponent(FriendlyType friendlyType) => RealService.LoadNextOpponent(friendlyType);

    public IPromise<string> GenerateInvite() => RealService.GenerateInvite();

    public IPromise AcceptInvite(string hostId, string inviteId) => RealService.AcceptInvite(hostId, inviteId);

    public IPromise LoadInviteModel() => RealService.LoadInviteModel();
}
