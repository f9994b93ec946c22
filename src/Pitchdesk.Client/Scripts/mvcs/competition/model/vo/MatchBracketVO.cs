/*
 * Groups the matches of one pairing after checking that they belong together. The constructor
 * takes group and phase from the first match given, compares the others with them, and then sorts
 * by start time; the methods read the result.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.match.model;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.competition.model.vo;

/// <summary>The legs of one pairing of a cup phase, in the order in which they are played.</summary>
public sealed class MatchBracketVO
{
    private readonly List<MatchVO> _matches;
    private readonly List<ClubVO> _clubs;
    private readonly TournamentPhase _phase;
    private readonly int _group;

    public MatchBracketVO(IList<MatchVO>? matches)
    {
        // Null and an empty list both fail this pattern, so the later access to the last leg has
        // at least one match.
        if (matches is not [var first, ..])
        {
            throw new ArgumentException("no matches provided");
        }

        _phase = first.tournamentPhase;
        _group = first.tournamentGroup;
        // A negative group on the first match skips the check. With 2 on the first and 3 on
        // another, the constructor throws.
        if (_group >= 0 && matches.Any(match => match.tournamentGroup != _group))
        {
            throw new InvalidOperationException("all matches have to have the same group");
        }

        if (_phase != TournamentPhase.none && matches.Any(match => match.tournamentPhase != _phase))
        {
            throw new InvalidOperationException("all matches have to have the same phase");
        }

        _matches = [.. matches.OrderBy(match => match.startTime)];
        _clubs = _matches.GetClubs();
    }

    public int GetGroup() => _group;

    public TournamentPhase GetTournamentPhase() => _phase;

    public IList<ClubVO> GetClubs() => _clubs;

    /// <summary>
    /// This is the bracket's own list, not a copy: a caller that changes it changes the bracket.
    /// </summary>
    public IList<MatchVO> GetMatches() => _matches;

    public bool HasClub(ClubVO club) => _clubs.Contains(club);

    /// <summary>The first unfinished leg, or else the last.</summary>
    public MatchVO GetNextMatch() => _matches.Find(match => !match.isFinished) ?? _matches[^1];
}
