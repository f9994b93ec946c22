/*
 * Describes a trophy for combined titles, with the name of its picture and the value it sorts by.
 */
using com.brambleworks.pitchdesk.util;
namespace com.brambleworks.pitchdesk.mvcs.trophy.model.vo;

/// <summary>A trophy for several titles in one season, which outranks all others.</summary>
public sealed class ComboTrophyVO() : TrophyBaseVO(TrophyCategory.combo)
{
    public ComboTrophyType comboType { get; init; }

    public string comboShortCode { get; init; } = "";

    public int comboTier { get; init; }

    /// <summary>
    /// The invariant lower case keeps the name the same whatever language the device uses.
    /// </summary>
    public override string ShortCode =>
        $"trophy_combo_{comboType.ToString().CamelCaseToUnderScore()}_{comboShortCode.ToLowerInvariant()}";

    /// <summary>
    /// Types lie 100,000 apart, so a tier below that only orders combos of the same type.
    /// </summary>
    public override int Value => (10 - (int)comboType) * 100_000 + comboTier;
}

/// <summary>
/// The numeric values enter into Value, so reordering the members changes how trophies sort.
/// </summary>
public enum ComboTrophyType
{
    None,
    Single,
    Double,
    Triple,
}
