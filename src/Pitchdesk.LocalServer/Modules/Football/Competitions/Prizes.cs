using Generated.Tallis.Modules.Competition;
using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Modules.Reward;

namespace Pitchdesk.LocalServer;

/// <summary>What a season pays. The client shows the same lists, which it gets with the competition's constants.</summary>
public static class Prizes
{
    private const double SharePerRank = 0.08;

    /// <summary>The extras of the season summary, by final rank; the same in every league step.</summary>
    public static SummaryConfig.Types.LeagueRewards Bonuses => DataFiles.Load<SummaryConfig.Types.LeagueRewards>("season-bonuses");

    /// <summary>The prize money, paid when the league ends.</summary>
    public static Reward ForLeague(int step, int rank) =>
        Money(LeaguePyramid.At(step).ChampionPrize * (1 - SharePerRank * (rank - 1)));

    /// <summary>All that each rank of a step earns in a season, as the table and the summary show it.</summary>
    public static SummaryConfig.Types.LeagueRewards Announced(int step) => new()
    {
        Data =
        {
            Enumerable.Range(1, LeaguePyramid.ClubsPerLeague).Select(rank => new SummaryConfig.Types.LeagueReward
            {
                Rank = new() { Min = rank, Max = rank },
                Rewards = { ForLeague(step, rank), Bonuses.Data.First(bonus => rank <= bonus.Rank.Max).Rewards },
            }),
        },
    };

    /// <summary>The winner's prize first; each earlier exit gets half of the next.</summary>
    public static IEnumerable<CupConfiguration.Types.Prize> ForCup(LeaguePyramid.Cup cup) =>
    [
        new() { Phase = Cups.Final, Rank = 1, Rewards = { Money(cup.WinnerPrize), Goods.Pack("elite_pack") } },
        .. Cups.Phases.Reverse().Select(phase => new CupConfiguration.Types.Prize
        {
            Phase = phase.Name,
            Rank = 2,
            Rewards = { Money((double)cup.WinnerPrize / phase.Clubs) },
        }),
    ];

    /// <summary>What is paid when the manager closes his summary.</summary>
    public static IEnumerable<Reward> ForSummary(SummaryServerModel summary) =>
    [
        .. Bonuses.Data.First(bonus => summary.LeagueData.Rank <= bonus.Rank.Max).Rewards,
        .. LeaguePyramid.Cups.Where(cup => cup.Type == summary.CupData.Type)
            .SelectMany(ForCup)
            .Where(prize => prize.Phase == summary.CupData.Phase && prize.Rank == summary.CupData.Rank)
            .SelectMany(prize => prize.Rewards),
    ];

    private static Reward Money(double amount) =>
        Goods.Budget((long)Math.Round(amount / 10_000) * 10_000, TransactionType.PrizeMoney);
}
