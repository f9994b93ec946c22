using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using Generated.Tallis.Modules.Competition;
using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Types.Modules.Reward;

namespace com.brambleworks.pitchdesk.mvcs.budget.model.impl;

/// <summary>The money that a club's run in a cup brings.</summary>
internal static class CupPrizeMoney
{
    /// <summary>For a run that has ended in that phase on that rank.</summary>
    public static long Won(CupConfiguration.Types.Cup cup, TournamentPhase phase, int rank) => Amounts(cup, phase, rank).Sum();

    /// <summary>For a run without a result yet. The phase in which the club entered pays nothing.</summary>
    public static long Projected(CupConfiguration.Types.Cup cup, IReadOnlyCollection<MatchVO> matches, ClubVO club)
    {
        var entryPhase = matches.Where(Plays).Select(match => match.tournamentPhase).DefaultIfEmpty().Max();
        return matches
            .Where(match => match.tournamentPhase != TournamentPhase.none && match.tournamentPhase != entryPhase)
            .GroupBy(match => match.tournamentPhase)
            .Sum(phase => Amounts(cup, phase.Key, RankIn(phase)).FirstOrDefault());

        bool Plays(MatchVO match) => match.clubHome?.id == club.id || match.clubGuest?.id == club.id;

        int RankIn(IEnumerable<MatchVO> phase) =>
            phase.GroupBy(match => match.tournamentGroup).FirstOrDefault(group => group.Any(Plays)) is { } own ? GetRank(own, club) : 0;
    }

    private static IEnumerable<long> Amounts(CupConfiguration.Types.Cup cup, TournamentPhase phase, int rank) => cup.Prizes
        .Where(prize => prize.Rank == rank && prize.Phase == phase.ToString())
        .Select(prize => prize.Rewards.GetTotalCurrencyAmount(CurrencyType.Budget));

    // Clubs that are level on points share the lower rank.
    private static int GetRank(IEnumerable<MatchVO> group, ClubVO club)
    {
        var table = group
            .SelectMany(match => new[]
            {
                (Club: match.clubHome, Points: Points(match.goalsHome - match.goalsGuest)),
                (Club: match.clubGuest, Points: Points(match.goalsGuest - match.goalsHome)),
            })
            .Where(entry => entry.Club is not null)
            .AggregateBy(entry => entry.Club!.id, 0, (sum, entry) => sum + entry.Points)
            .ToDictionary();
        return table.Values.Count(points => points >= table[club.id]);
    }

    private static int Points(int lead) => lead switch
    {
        > 0 => 3,
        0 => 1,
        _ => 0,
    };
}
