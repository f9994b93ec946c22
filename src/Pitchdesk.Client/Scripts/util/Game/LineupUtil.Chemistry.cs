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
        SumLinks(slot, lineup, type, FlipChemistry(type));

    /// <summary>The weight of the player's links on both sides.</summary>
    public static int GetChemistryWeight(LineupSlotVO? slot, LineupVO? lineup) => SumLinks(slot, lineup, null, null);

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

    // A side given counts only the links of that side, for the player and the neighbour's flipped one for his partner.
    private static int SumLinks(LineupSlotVO? slot, LineupVO? lineup, ChemistryTypes? ownSide, ChemistryTypes? theirSide)
    {
        if (slot?.fieldPlayer is not { } player || lineup?.formation is null)
        {
            return 0;
        }

        // Plain loops, without a list: this runs for every player of both lineups whenever a match moves on.
        var sum = 0;
        foreach (var link in slot.formationSlot.connections)
        {
            SkillSlot? first = null;
            var matching = ownSide is { } own && own != link.Chemistry ? 0 : player.CountActiveChemistries(link.Chemistry, out first);
            var position = lineup.formation.positions[link.SlotIdx];
            if (matching == 0 || Occupant(lineup, position) is not { } neighbour)
            {
                continue;
            }

            // A link counts once for each matching skill, always with the weight of the last of them.
            var weight = 0;
            foreach (var back in position.connections)
            {
                if (back.SlotIdx == slot.SlotIndex && (theirSide is not { } their || their == back.Chemistry)
                    && neighbour.CountActiveChemistries(back.Chemistry, out var partner) > 0)
                {
                    weight += Math.Min(partner!.Chemistry.Weight, first!.Chemistry.Weight);
                }
            }

            sum += matching * weight;
        }

        return sum;
    }

    private static FieldPlayerVO? Occupant(LineupVO lineup, FormationPositionVO position)
    {
        foreach (var other in lineup.slots)
        {
            if (other.formationSlot == position)
            {
                return other.fieldPlayer;
            }
        }

        return null;
    }
}
