using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using Generated.Tallis.Modules.Squad;
using SkillSlot = Generated.Tallis.Modules.Squad.SkillSlots.Types.SkillSlot;

namespace com.brambleworks.pitchdesk.util;

// Two neighbours have chemistry when each has a skill for his end of the link between their positions.
public static partial class LineupUtil
{
    /// <summary>The weight of the player's links on one side.</summary>
    public static int GetChemistryWeight(LineupSlotVO? slot, LineupVO? lineup, ChemistryTypes type) =>
        SumLinks(slot, lineup, player => player.GetActiveChemistries(type), player => player.GetActiveChemistries(FlipChemistry(type)));

    /// <summary>The weight of the player's links on both sides.</summary>
    public static int GetChemistryWeight(LineupSlotVO? slot, LineupVO? lineup) =>
        SumLinks(slot, lineup, player => player.GetActiveChemistries(), player => player.GetActiveChemistries());

    /// <summary>The player's weight on one side, in whichever of the two lineups holds him.</summary>
    public static int GetChemistryBonus(FieldPlayerVO? fp, LineupVO? lineup1, LineupVO? lineup2, ChemistryTypes type) =>
        FindSlot(lineup1?.slots, fp?.id) is { } slot
            ? GetChemistryWeight(slot, lineup1, type)
            : GetChemistryWeight(FindSlot(lineup2?.slots, fp?.id), lineup2, type);

    public static ChemistryTypes FlipChemistry(ChemistryTypes type) => type switch
    {
        ChemistryTypes.UnknownChemistry => type,
        ChemistryTypes.Left => ChemistryTypes.Right,
        _ => ChemistryTypes.Left,
    };

    private static int SumLinks(
        LineupSlotVO? slot, LineupVO? lineup, Func<FieldPlayerVO, List<SkillSlot>> ownSkills, Func<FieldPlayerVO, List<SkillSlot>> theirSkills)
    {
        if (slot?.fieldPlayer is null || lineup?.formation is null)
        {
            return 0;
        }

        // Plain loops: this runs for every player of both lineups whenever a match moves on.
        var mine = ownSkills(slot.fieldPlayer);
        var sum = 0;
        foreach (var link in slot.formationSlot.connections)
        {
            var (matching, first) = (0, default(SkillSlot));
            foreach (var skill in mine)
            {
                if (skill.Chemistry.Type == link.Chemistry)
                {
                    first ??= skill;
                    matching++;
                }
            }

            var position = lineup.formation.positions[link.SlotIdx];
            if (first is null || Array.Find(lineup.slots, other => other.formationSlot == position)?.fieldPlayer is not { } neighbour)
            {
                continue;
            }

            // A link counts once for each matching skill, always with the weight of the first.
            var theirs = theirSkills(neighbour);
            var weight = 0;
            foreach (var back in position.connections)
            {
                if (back.SlotIdx == slot.SlotIndex && theirs.Find(skill => skill.Chemistry.Type == back.Chemistry) is { } partner)
                {
                    weight += Math.Min(partner.Chemistry.Weight, first.Chemistry.Weight);
                }
            }

            sum += matching * weight;
        }

        return sum;
    }
}
