namespace com.brambleworks.pitchdesk.mvcs.livematch.model.vo;

/// <summary>A strength boost of a club in a match; the value is a fraction.</summary>
public sealed record MatchSnapshotBoostVO(MatchSnapshotBoostOrigin origin, float value, MatchSnapshotBoostKey key);

public enum MatchSnapshotBoostOrigin
{
    Unknown,
    SeasonPass,
    Staff,
    Buildings,
    MatchSnapshot,
    Partners,
}

public enum MatchSnapshotBoostKey
{
    Unknown,
    defaultHomeMatchBoost,
    onlineBoost,
    homeMatchBoost,
    homeCourtAdvantage,
    guestMatchBoost,
    awayCourtAdvantage,
    strongerOpponentBoost,
    supportBoost,
    formationBonus,
}
