namespace com.brambleworks.pitchdesk.mvcs.negotiation.model.vo;

/// <summary>The rules by which players judge offers, and the limits on opening talks. Durations are milliseconds.</summary>
public sealed class FieldPlayerNegotiationPropertyVO
{
    public long negotiationCooldown { get; set; } = 3 * TimeSpan.MillisecondsPerMinute;

    /// <summary>The window in which deals between two clubs are counted; below 1 it is the length of the league.</summary>
    public long multiAccountCooldown { get; set; } = 7 * TimeSpan.MillisecondsPerDay;

    public int maxNegotiationsSameClub { get; set; } = 2;

    /// <summary>By negotiation class. The first class stands in for unknown ones.</summary>
    public OrderedDictionary<string, FieldPlayerArchetypePropertyVO> archetypeProperty { get; } = [];

    public List<FieldPlayerPromiseRangeVO> rolePromiseByStrengthDelta { get; set; } = [];
}
