/*
 * Describes one player's season result with an optional reward and figures keyed by statistic
 * type.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.seasonSummary.model.vo;

/// <summary>A player's season in a summary. The best rated sorts first.</summary>
public sealed record FPSummaryVO(
    FieldPlayerVO fieldPlayer,
    int rank,
    FPSummaryRewardVO? reward,
    float finalRating,
    Dictionary<FPSummaryStatisticType, float> significantStats) : IComparable<FPSummaryVO>
{
    /// <summary>
    /// The operands are swapped to sort downwards: 7.5 against 6.0 compares 6.0 with 7.5, which is
    /// negative, so 7.5 comes first.
    /// </summary>
    public int CompareTo(FPSummaryVO? other) => other?.finalRating.CompareTo(finalRating) ?? -1;
}

public sealed record FPSummaryRewardVO(FPSummaryRewardType rewardType, float amount);

public enum FPSummaryRewardType
{
    strengthLevelProgress,
}

public enum FPSummaryStatisticType
{
    unknown,
    participations,
    goals,
    assists,
    rating,
}
