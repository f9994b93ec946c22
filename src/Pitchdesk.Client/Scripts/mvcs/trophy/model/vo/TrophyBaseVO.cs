using com.brambleworks.pitchdesk.mvcs.common.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.trophy.model.vo;

/// <summary>A trophy in the cabinet. Trophies sort with the most valuable first.</summary>
public abstract class TrophyBaseVO(TrophyCategory category) : BaseVO, IComparable<TrophyBaseVO>
{
    public required ObjectId playerId { get; init; }

    public TrophyCategory category { get; } = category;

    /// <summary>When it was last won; 0 when that is not known.</summary>
    public long updateTime { get; init; }

    /// <summary>Names the trophy's picture and texts.</summary>
    public abstract string ShortCode { get; }

    public abstract int Value { get; }

    public virtual object[]? LocalizationParameters => null;

    public int CompareTo(TrophyBaseVO? other) => other?.Value.CompareTo(Value) ?? -1;
}
