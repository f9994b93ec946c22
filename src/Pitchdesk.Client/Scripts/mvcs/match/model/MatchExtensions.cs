using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.competition.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.match.model;

/// <summary>Questions about a match's clubs, and the grouping of cup matches.</summary>
public static class MatchExtensions
{
    public static bool HasClub(this MatchVO? m, ClubVO? c) =>
        m is not null && c is not null && (m.clubHome == c || m.clubGuest == c);

    /// <summary>Whether the club plays in the match and has more goals than the other side.</summary>
    public static bool IsWonBy(this MatchVO match, ClubVO club) =>
        (match.clubHome?.id == club.id && match.goalsHome > match.goalsGuest)
        || (match.clubGuest?.id == club.id && match.goalsGuest > match.goalsHome);

    /// <summary>The home club and the guest of each match, each club once.</summary>
    public static List<ClubVO> GetClubs(this IEnumerable<MatchVO> matches) =>
        [.. matches.SelectMany(match => new[] { match.clubHome, match.clubGuest }).OfType<ClubVO>().Distinct()];

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(matches))]
    public static List<MatchBracketVO>? ToBrackets(this IEnumerable<MatchVO>? matches) =>
        matches?.GroupBy(match => (match.tournamentPhase, match.tournamentGroup))
            .Select(legs => new MatchBracketVO([.. legs]))
            .ToList();
}
