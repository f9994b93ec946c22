/*
 * Adds up the amounts of one currency over a list, passing over rewards that carry no currency.
 */
using Generated.Tallis.Modules.Currency;
using ProtoReward = Generated.Tallis.Modules.Reward.Reward;

namespace Generated.Tallis.Types.Modules.Reward;

/// <summary>Sums over lists of rewards.</summary>
public static class RewardExtensions
{
    /// <summary>
    /// A null list gives 0, and a sum beyond the range of long wraps around instead of throwing.
    /// </summary>
    public static long GetTotalCurrencyAmount(this IEnumerable<ProtoReward>? rewards, CurrencyType type) => (rewards ?? [])
        .Where(reward => reward.Currency?.Currency == type)
        .Aggregate(0L, (total, reward) => unchecked(total + reward.Currency.Amount));
}
