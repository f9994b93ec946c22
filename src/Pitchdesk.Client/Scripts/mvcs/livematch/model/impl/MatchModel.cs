/*
 * Answers questions about the known matches by filtering the store inherited from BaseModel, and
 * remembers the ids of watched matches in a set of its own. The list queries end in the
 * FilterMatches overload that takes a sequence, which drops placeholders, that is, matches without
 * an updateTimeStamp. The next and last match are picked by Best instead, so IsStoredOf repeats
 * that check for them. Counting and the points total read the store directly.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.match.model;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using com.brambleworks.pitchdesk.util;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace com.brambleworks.pitchdesk.mvcs.livematch.model.impl;

/// <summary>The store of matches. Clubs are told apart by identity, as the club model keeps one record for each.</summary>
public sealed class MatchModel : BaseModel<MatchVO>, IMatchModel
{
    /// <summary>
    /// Holds ids as text, so callers must mark a match with the same form that ObjectId.ToString()
    /// gives, or WasMatchViewed will not find it. Marking an id twice changes nothing.
    /// </summary>
    private readonly HashSet<string> _viewedMatches = [];
    private readonly List<MatchType> _competitionMatchTypes = [MatchType.TypeCup, MatchType.TypeLeague];

    public void ResetViewedMatches() => _viewedMatches.Clear();

    public void MarkMatchAsViewed(string matchId) => _viewedMatches.Add(matchId);

    public void MarkMatchesAsViewed(IEnumerable<string>? matchIds) => _viewedMatches.UnionWith(matchIds ?? []);

    public bool WasMatchViewed(ObjectId matchId) => _viewedMatches.Contains(matchId.ToString());

    public List<MatchVO> GetUnfinishedMatches(ClubVO club) => GetMatchesByFinishedState(club, false);

    public List<MatchVO> GetFinishedMatches(ClubVO club) => GetMatchesByFinishedState(club, true);

    public List<MatchVO> GetMatchesByFinishedState(ClubVO club, bool finishedState) =>
        FilterMatches(match => match.isFinished == finishedState && match.HasClub(club));

    public List<MatchVO> GetMatchesByLeagueId(ObjectId leagueId) =>
        FilterMatches(MatchType.TypeLeague, match => match.leagueId == leagueId);

    /// <summary>
    /// Goes through the list overload, which compares types exactly; the overload with a single
    /// type would read it as a mask.
    /// </summary>
    public MatchVO? GetNextMatch(ClubVO club) => GetNextMatch(club, _competitionMatchTypes);

    // The home screen asks for the next and the last match in every frame: these walk the store without a copy.
    public MatchVO? GetNextMatch(ClubVO club, MatchType type) =>
        Best((club, type), static (match, of) => IsStoredOf(match, of.club, finished: false) && FitsMask(match, of.type), Earlier);

    /// <summary>
    /// The static lambda cannot capture anything, so the club and the types travel in the tuple and
    /// no closure is allocated per call.
    /// </summary>
    public MatchVO? GetNextMatch(ClubVO club, IList<MatchType> types) =>
        Best((club, types), static (match, of) => IsStoredOf(match, of.club, finished: false) && of.types.Contains(match.type), Earlier);

    public List<MatchVO> GetMatchesByMatchDayAndLeague(LeagueVO currentLeague, int matchDay) =>
        GetMatchesByLeagueId(currentLeague.id).FindAll(match => match.matchDay == matchDay);

    public MatchVO? GetLastFinishedMatchForClub(ClubVO club, MatchType matchType) =>
        Best(
            (club, matchType),
            static (match, of) => IsStoredOf(match, of.club, finished: true) && FitsMask(match, of.matchType),
            static (match, last) => match.startTime > last.startTime);

    public List<MatchVO> GetMatchesByTournamentId(ObjectId tournamentId) =>
        FilterMatches(MatchType.TypeCup, match => match.tournament?.id == tournamentId);

    public List<MatchVO> GetMatchesByTournamentId(ObjectId tournamentId, bool isFinished) =>
        GetMatchesByTournamentId(tournamentId).FindAll(match => match.isFinished == isFinished);

    public List<MatchVO> GetMatchesByTournamentIdPhaseAndGroup(ObjectId tournamentId, TournamentPhase phase, int group) =>
        GetMatchesByTournamentIdAndPhase(tournamentId, phase).FindAll(match => match.tournamentGroup == group);

    public List<MatchVO> GetMatchesByTournamentIdPhaseAndGroup(
        ObjectId tournamentId, TournamentPhase phase, int group, bool isFinished) =>
        GetMatchesByTournamentIdPhaseAndGroup(tournamentId, phase, group).FindAll(match => match.isFinished == isFinished);

    public List<MatchVO> FilterMatches(Func<MatchVO, bool> filter) => FilterMatches(Stored, filter);

    /// <summary>
    /// Compares the type exactly, unlike the mask used by GetNextMatch and
    /// GetLastFinishedMatchForClub.
    /// </summary>
    public List<MatchVO> FilterMatches(MatchType type) => FilterMatches(match => match.type == type);

    public List<MatchVO> FilterMatches(MatchType type, Func<MatchVO, bool> filter) => FilterMatches(FilterMatches(type), filter);

    /// <summary>
    /// Builds a new list, so callers may sort or cut it without touching the store, though the
    /// matches in it are the stored ones. A null sequence gives an empty list, and null entries are
    /// dropped before the filter sees them.
    /// </summary>
    public List<MatchVO> FilterMatches(IEnumerable<MatchVO?>? matches, Func<MatchVO, bool> filter) =>
        [.. (matches ?? []).OfType<MatchVO>().Where(match => match.updateTimeStamp.HasValue && filter(match))];

    public int CountMatchesByFilter(Func<MatchVO, bool> filter) => Stored.Count(filter);

    /// <summary>
    /// Puts the club's own goals first in either case: a guest club in a match that ended 1:3 is
    /// rated with GetPoints(3, 1). Unfinished matches, and those the club did not play in, add
    /// nothing.
    /// </summary>
    public int GetPointsByClubIdAndLeagueId(ObjectId clubId, ObjectId leagueId) =>
        Stored.Where(match => match.isFinished && match.leagueId == leagueId).Sum(match =>
            match.clubHome?.id == clubId ? MatchUtil.GetPoints(match.goalsHome, match.goalsGuest)
            : match.clubGuest?.id == clubId ? MatchUtil.GetPoints(match.goalsGuest, match.goalsHome)
            : 0);

    public List<MatchVO> GetMatchesByTournamentIdAndPhase(ObjectId tournamentId, TournamentPhase phase) =>
        GetMatchesByTournamentId(tournamentId).FindAll(match => match.tournamentPhase == phase);

    /// <summary>
    /// Fits when the type has no bit outside the mask. With mask 3 the types 0 to 3 pass, while
    /// type 4 leaves 4 &amp; ~3 = 4 and fails; type 0 passes every mask.
    /// </summary>
    private static bool FitsMask(MatchVO match, MatchType mask) => (match.type & ~mask) == 0;

    private static bool IsStoredOf(MatchVO match, ClubVO club, bool finished) =>
        match.updateTimeStamp.HasValue && match.isFinished == finished && match.HasClub(club);

    private static bool Earlier(MatchVO match, MatchVO next) => match.startTime < next.startTime;
}
