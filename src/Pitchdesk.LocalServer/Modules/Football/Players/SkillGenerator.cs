/*
 * Rolls a pool of common slots and a pool of rare ones, joins them and cuts the row to a length
 * set by potential. Common slots come first, so rare ones need enough potential to be reached. All
 * chance comes from the Random passed in, so changing the order of draws changes what a given seed
 * yields.
 */
using Generated.Tallis.Modules.Squad;
using Generated.Tallis.Types;
using static Generated.Tallis.Modules.Squad.SkillSlots.Types;

namespace Pitchdesk.LocalServer;

/// <summary>Draws a player's skill slots: more and heavier ones the greater his potential.</summary>
internal static class SkillGenerator
{
    private static readonly Traits[] AllTraits = [Traits.Leader, Traits.Teamplayer, Traits.Happy, Traits.Professional];

    private static readonly StatusPerks[] AllPerks =
        [StatusPerks.Form, StatusPerks.Morale, StatusPerks.Freshness, StatusPerks.Development, StatusPerks.LessInjuries];

    public static SkillSlots Draw(FieldPosition position, double potential, int active, Random random)
    {
        var halfStars = PlayerRules.HalfStars(potential);
        // Shuffled once and shared: index 0 goes to the common slot and index 1 to the rare one,
        // so the two never show the same skill.
        var techSkills = random.Shuffled(TechSkillsOf(position.Group()));
        // The upper bound of Next is exclusive: below 3 half stars the weight is 1, from 3 to 5 it
        // is 1 or 2, and from 6 it is 1 to 3.
        SkillSlot Technical(int index) =>
            new() { TechSkill = new() { Type = techSkills[index], Weight = random.Next(1, Math.Min(3, 1 + halfStars / 3) + 1) } };
        SkillSlot Chemistry(ChemistryTypes side) =>
            new() { Chemistry = new() { Type = side, Weight = halfStars >= 7 && random.Chance(0.5) ? 2 : 1 } };

        SkillSlot[] common =
        [
            Technical(0),
            new() { Trait = new() { Type = random.Pick(AllTraits) } },
            Chemistry(ChemistryTypes.Left),
            Chemistry(ChemistryTypes.Right),
        ];
        SkillSlot[] rare =
        [
            Technical(1),
            random.Chance(0.25)
                ? new() { CardPerk = new() { Type = CardPerks.BonusCardWeight } }
                : new() { StatusPerk = new() { Type = random.Pick(AllPerks) } },
        ];

        // A goalkeeper has no neighbours to link with.
        var slots = random.Shuffled(common.Where(slot => position != FieldPosition.Goalkeeper || slot.Chemistry is null))
            .Take(3)
            .Concat(random.Shuffled(rare))
            .Take(2 + halfStars / 3)
            .ToList();
        // Active slots form an unbroken run from the front, which PlayerItems relies on when it
        // unlocks the first inactive one.
        foreach (var slot in slots.Take(active))
        {
            slot.Active = true;
        }

        return new() { Entries = { slots } };
    }

    private static TechSkills[] TechSkillsOf(PositionGroup group) => group switch
    {
        PositionGroup.Attack => [TechSkills.Pace, TechSkills.Shooting],
        PositionGroup.Midfield => [TechSkills.Passing, TechSkills.Dribbling],
        _ => [TechSkills.Defending, TechSkills.Physical],
    };
}
