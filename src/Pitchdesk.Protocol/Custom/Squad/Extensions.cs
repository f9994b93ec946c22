/*
 * Builds a slot's id from its oneof content: the kind's name, an underscore, then the content's
 * type, followed by the weight for chemistry and tech skills. Enum member names pass through
 * StringUtils into lower-case underscore form, so renaming a member changes the ids.
 */
using System.Diagnostics;
using Orvex.sdk.Util;
using static Generated.Tallis.Modules.Squad.SkillSlots.Types;

namespace Generated.Tallis.Modules.Squad;

/// <summary>Reads a skill slot's kind and the id of the inventory item that activates it.</summary>
public static class Extensions
{
    /// <summary>
    /// The cast relies on SkillSlotTypes numbering its members as the content case does.
    /// </summary>
    public static SkillSlotTypes GetSlotType(this SkillSlot slot) => (SkillSlotTypes)slot.ContentCase;

    /// <summary>The content's id, such as "tech_skill_pace_3". It also names the skill's text and picture.</summary>
    public static string GetItemId(this SkillSlot slot)
    {
        var value = slot.ContentCase switch
        {
            SkillSlot.ContentOneofCase.None => "None",
            SkillSlot.ContentOneofCase.Trait => Name(slot.Trait.Type),
            SkillSlot.ContentOneofCase.StatusPerk => Name(slot.StatusPerk.Type),
            SkillSlot.ContentOneofCase.CardPerk => Name(slot.CardPerk.Type),
            SkillSlot.ContentOneofCase.Chemistry => Weighted(slot.Chemistry.Type, slot.Chemistry.Weight),
            SkillSlot.ContentOneofCase.TechSkill => Weighted(slot.TechSkill.Type, slot.TechSkill.Weight),
            var other => Unsupported(other),
        };
        return $"{Name(slot.GetSlotType())}_{value}";
    }

    private static string Name(Enum value) => StringUtils.CamelCaseToUnderScore(value.ToString(), false);

    /// <summary>
    /// A type named Pace with weight 3 gives "pace_3".
    /// </summary>
    private static string Weighted(Enum type, int weight) => FormattableString.Invariant($"{Name(type)}_{weight}");

    private static string Unsupported(SkillSlot.ContentOneofCase content)
    {
        // The exception is built only for its message and not thrown, so the caller still gets an
        // id, ending in "_Unknown".
        Trace.TraceError(new ArgumentOutOfRangeException(content.ToString()).Message);
        return "Unknown";
    }
}
