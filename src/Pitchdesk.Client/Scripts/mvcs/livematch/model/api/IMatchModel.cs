using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace com.brambleworks.pitchdesk.mvcs.livematch.model.api;

/// <summary>Every known match of the player's world, and which of them the player has watched.</summary>
public interface IMatchModel : IModel<MatchVO>
{
    void ResetViewedMatches();

    void MarkMatchAsViewed(string matchId);

    void MarkMatchesAsViewed(IEnumerable<string>? matchIds);

    bool WasMatchViewed(ObjectId matchId);

    List<MatchVO> GetUnfinishedMatches(ClubVO club);

    List<MatchVO> GetFinishedMatches(ClubVO club);

    List<MatchVO> GetMatchesByLeagueId(ObjectId leagueId);

    /// <summary>The club's earliest unfinished league or cup match.</summary>
    MatchVO? GetNextMatch(ClubVO club);

    /// <summary>The type is read as a bit mask, so asking for cup matches admits every kind.</summary>
    MatchVO? GetNextMatch(ClubVO club, MatchType type);

    MatchVO? GetNextMatch(ClubVO club, IList<MatchType> types);

    List<MatchVO> GetMatchesByMatchDayAndLeague(LeagueVO currentLeague, int matchDay);

    /// <inheritdoc cref="GetNextMatch(ClubVO, MatchType)"/>
    MatchVO? GetLastFinishedMatchForClub(ClubVO club, MatchType matchType);

    List<MatchVO> GetMatchesByTournamentId(ObjectId tournamentId);

    List<MatchVO> GetMatchesByTournamentId(ObjectId tournamentId, bool isFinished);

    List<MatchVO> GetMatchesByTournamentIdPhaseAndGroup(ObjectId tournamentId, TournamentPhase phase, int group);

    List<MatchVO> GetMatchesByTournamentIdPhaseAndGroup(ObjectId tournamentId, TournamentPhase phase, int group, bool isFinished);

    List<MatchVO> FilterMatches(Func<MatchVO, bool> filter);

    List<MatchVO> FilterMatches(MatchType type);

    List<MatchVO> FilterMatches(MatchType type, Func<MatchVO, bool> filter);

    /// <summary>Like every filter here, it leaves out placeholders.</summary>
    List<MatchVO> FilterMatches(IEnumerable<MatchVO?>? matches, Func<MatchVO, bool> filter);

    /// <summary>Counts placeholders too.</summary>
    int CountMatchesByFilter(Func<MatchVO, bool> filter);

    int GetPointsByClubIdAndLeagueId(ObjectId clubId, ObjectId leagueId);

    List<MatchVO> GetMatchesByTournamentIdAndPhase(ObjectId tournamentId, TournamentPhase phase);
}
