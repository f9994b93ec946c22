/*
 * Filters and sums rewards without changing them.
 */
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using Generated.Tallis.Modules.Currency;

namespace com.brambleworks.pitchdesk.mvcs.reward.model;

/// <summary>Queries over lists of rewards.</summary>
public static class RewardExtension
{
    public static List<RewardVO> Unconsumed(this IEnumerable<RewardVO> rewards) =>
        [.. rewards.Where(reward => !reward.isConsumed)];

    /// <summary>
    /// A null list counts as having none, which fits the null that GetByOrigin returns.
    /// </summary>
    public static bool HasUnconsumedRewards(this IEnumerable<RewardVO>? rewards) =>
        rewards?.Any(reward => !reward.isConsumed) ?? false;

    /// <summary>
    /// Sums as long and only then clamps to int: 3,000,000,000 coins give 2,147,483,647. Currencies
    /// other than these two count as 0.
    /// </summary>
    public static int GetCurrencySum(this IEnumerable<RewardVO> rewards, CurrencyType currency) =>
        int.CreateSaturating(rewards.Sum(reward => currency switch
        {
            CurrencyType.Budget => reward.currency1,
            CurrencyType.Coins => reward.currency2,
            _ => 0,
        }));
}
