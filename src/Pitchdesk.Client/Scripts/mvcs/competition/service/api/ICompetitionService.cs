using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.competition.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using Generated.Tallis.Modules.Club;
using Generated.Tallis.Modules.Competition;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.competition.service.api;

/// <summary>The league, the cup and what belongs to them. A load yields the newest value; later ones come as signals.</summary>
public interface ICompetitionService
{
    IPromise<LeagueResult> LoadCurrentLeague();

    /// <summary>Drops the league's subscription and makes a new one.</summary>
    IPromise<LeagueResult> ForceLeagueReload();

    IPromise<CompetitionConfigurationVO> LoadConfiguration();

    /// <summary>Yields none, or fails as revoked, while the club is in no cup.</summary>
    IPromise<TournamentVO?> LoadCurrentTournament();

    IPromise<CompetitionStatisticsVO> LoadStatistics();

    IPromise<Desc> LoadNextOpponent(FriendlyType friendlyType);

    /// <summary>Yields the new invite's id.</summary>
    IPromise<string> GenerateInvite();

    IPromise AcceptInvite(string hostId, string inviteId);

    /// <summary>The invites land in the <see cref="ICompetitionInviteModel"/>.</summary>
    IPromise LoadInviteModel();
}
