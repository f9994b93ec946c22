using com.brambleworks.pitchdesk.mvcs.fieldPlayer.enums;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer.model;

/// <summary>Strength points that a player gains or loses through his age or condition.</summary>
public sealed record FieldPlayerStrengthBonusVO(StrengthBonusType Type, float ValueRaw) : IComparable<FieldPlayerStrengthBonusVO>
{
    /// <summary>In whole points: age is rounded in the player's favour, everything else against him.</summary>
    public int ValueInt => (int)(Type == StrengthBonusType.age ? MathF.Ceiling(ValueRaw) : MathF.Floor(ValueRaw));

    public int CompareTo(FieldPlayerStrengthBonusVO? other) =>
        other is null ? 1 : (Type, ValueRaw).CompareTo((other.Type, other.ValueRaw));
}
