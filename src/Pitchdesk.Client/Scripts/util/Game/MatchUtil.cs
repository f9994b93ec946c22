/*
 * Builds league tables and round-robin schedules, and answers common questions about a match, such
 * as the opponent, the next match and the name of its type. For a table, the matches fill one row
 * per club in a cache: GetClubStatistics finds or creates the row, and UpdateMatchStatistics adds
 * a finished result to both rows through AddResult. Compare then sorts the rows, and the ranks
 * follow from their positions. The class keeps no state between calls.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.util;
using Pitchdesk.Engine;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace com.brambleworks.pitchdesk.util;

/// <summary>The match rules that leagues, cups, friendlies and the tutorial share.</summary>
public static partial class MatchUtil
{
    private const int PointsForWin = 3;
    private const int PointsForDraw = 1;

    /// <summary>The ranked table. A club that has only unplayed matches gets a row of zeros.</summary>
    public static List<T> CalculateStatisticsByMatches<T>(IEnumerable<MatchVO> matches, Action<T>? callback = null)
        where T : AbstractMatchStatisticsVO, new()
    {
        var cache = new OrderedDictionary<ClubVO, T>();
        foreach (var match in matches)
        {
            // A match with either club missing is skipped whole, so the club that is known gets no
            // row from it.
            if (match is not { clubHome: { } homeClub, clubGuest: { } guestClub })
            {
                continue;
            }

            var home = GetClubStatistics(homeClub, cache);
            var guest = GetClubStatistics(guestClub, cache);
            if (match.isFinished)
            {
                UpdateMatchStatistics(match, home, guest);
            }
        }

        // The sort is stable and the cache keeps insertion order, so rows that tie on every
        // criterion stay in the order in which their clubs first appeared. They still get
        // different ranks, since the rank is just the position plus one.
        var rows = cache.Values.Order(Comparer<T>.Create(Compare)).ToList();
        foreach (var (index, row) in rows.Index())
        {
            row.rank = index + 1;
            // Runs in table order once the row's own rank is set; rows further down have no new
            // rank yet.
            callback?.Invoke(row);
        }

        return rows;
    }

    /// <summary>
    /// Puts the better row first, because b is compared with a. Later values count only on a tie:
    /// at 6 points each, a goal difference of +4 comes before +1.
    /// </summary>
    public static int Compare<T>(T a, T b)
        where T : AbstractMatchStatisticsVO =>
        (b.points, b.goalDiff, b.goalsShot, b.goalsShotAway, b.games)
            .CompareTo((a.points, a.goalDiff, a.goalsShot, a.goalsShotAway, a.games));

    /// <summary>
    /// A new row goes into the cache at once, so that the club's later matches add to the same
    /// object.
    /// </summary>
    public static T GetClubStatistics<T>(ClubVO club, IDictionary<ClubVO, T> cache)
        where T : AbstractMatchStatisticsVO, new() =>
        cache.TryGetValue(club, out var row) ? row : cache[club] = new T { club = club };

    public static void UpdateMatchStatistics(MatchVO match, AbstractMatchStatisticsVO home, AbstractMatchStatisticsVO guest)
    {
        // Each row sees the goals from its own side: a 2:1 gives home 3 points and a difference of
        // +1, the guest 0 points and -1.
        AddResult(home, match.goalsHome, match.goalsGuest);
        AddResult(guest, match.goalsGuest, match.goalsHome);
        home.goalsShotHome += match.goalsHome;
        guest.goalsShotAway += match.goalsGuest;
    }

    public static int GetPoints(int goalsShot, int goalsReceived) =>
        goalsShot > goalsReceived ? PointsForWin : goalsShot == goalsReceived ? PointsForDraw : 0;

    /// <summary>A single round robin by the circle method; who comes first in a pair alternates from round to round.</summary>
    public static RoundRobinPairing<T>[] RoundRobinPairingTable<T>(IEnumerable<T> items)
    {
        // Works on a copy, because the rotation below reorders the list.
        var circle = items.ToList();
        if (circle.Count % 2 != 0)
        {
            throw new ArgumentException("Cannot pair uneven items");
        }

        // An even number n of items needs n - 1 rounds; Max keeps the array length from being -1
        // for an empty input.
        var rounds = new RoundRobinPairing<T>[Math.Max(circle.Count - 1, 0)];
        for (var round = 0; round < rounds.Length; round++)
        {
            var pairs = new T[circle.Count / 2][];
            for (var i = 0; i < pairs.Length; i++)
            {
                pairs[i] = round % 2 == 0 ? [circle[i], circle[^(i + 1)]] : [circle[^(i + 1)], circle[i]];
            }

            rounds[round] = new RoundRobinPairing<T>(round, pairs);
            // The first item stays put while the last moves to second place. A B C D pairs A-D,
            // B-C, then turns into A D B C, which pairs C-A, B-D. The insert must come before the
            // removal, or the last item would be lost.
            circle.Insert(1, circle[^1]);
            circle.RemoveAt(circle.Count - 1);
        }

        return rounds;
    }

    public static int CountSuppot(MatchVO match, ObjectId receiverId) =>
        match.support.Where(support => support.receiver == receiverId).Sum(support => support.points);

    /// <summary>
    /// Expects myClub to play in the match: a club that is not the home side is taken for the
    /// guest.
    /// </summary>
    public static ClubVO? GetOpponentClub(ClubVO myClub, MatchVO match) =>
        match.clubHome?.id == myClub.id ? match.clubGuest : match.clubHome;

    /// <summary>
    /// With includeRunning the start time filters nothing, so the caller must pass only unfinished
    /// matches. Gives null when none is left.
    /// </summary>
    public static MatchVO? GetNextMatch(IEnumerable<MatchVO> unfinishedMatches, bool includeRunning = false) =>
        unfinishedMatches.Where(match => includeRunning || match.startTime > GameTimer.Now).MinBy(match => match.startTime);

    public static MatchVO? GetRunningOrNextMatch(IReadOnlyCollection<MatchVO> unfinishedMatches) =>
        unfinishedMatches.FirstOrDefault(match => match.startTime < GameTimer.Now && !match.isFinished)
        ?? GetNextMatch(unfinishedMatches);

    public static string LocalizeMatchType(MatchVO match)
    {
        switch (match)
        {
            case { type: MatchType.TypeLeague, leagueId: not null }:
                return VellLocalization.Get("match_type_league");
            case { type: MatchType.TypeCup, tournament: { } cup }:
                return TournamentUtil.LocalizeTournamentType(cup.type);
            // Also catches a league match without a league id and a cup match without a
            // tournament; these are logged and then named as friendlies.
            case { type: not MatchType.TypeFriendly }:
                Log.Error("Render unknown match type");
                break;
        }

        return VellLocalization.Get("match_type_friendly");
    }

    private static void AddResult(AbstractMatchStatisticsVO row, int shot, int received)
    {
        row.wins += shot > received ? 1 : 0;
        row.draws += shot == received ? 1 : 0;
        row.loses += shot < received ? 1 : 0;
        row.points += GetPoints(shot, received);
        row.goalsShot += shot;
        row.goalsReceived += received;
        // Derived from the totals, so both sums must be updated first.
        row.goalDiff = row.goalsShot - row.goalsReceived;
    }

    /// <summary>One round of a round robin; each pairing holds the first and the second party.</summary>
    public sealed record RoundRobinPairing<T>(int index, T[][] pairings);
}
