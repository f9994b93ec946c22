/*
 * Checks a lineup against the configured rules and returns the first fault found. Size comes
 * first, then the players in slot order, and last the minimum number for each position group. The
 * order matters because callers see a single status, so moving a check changes which fault is
 * reported.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Types;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.lineup.validator;

/// <inheritdoc/>
public sealed class LineupValidator : ILineupValidator
{
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;

    public LineupStatus Validate(LineupVO? lineup, bool ignoreInjuredPlayers = false, bool ignoreSuspendedPlayers = false)
    {
        var rules = ConfigurationModel.LineupConfiguration;
        // A missing lineup is reported as one with too few players, so the code below can rely on
        // a lineup of exactly the configured size.
        if (lineup is null || lineup.Count < rules.lineUpSize)
        {
            return LineupStatus.TooFewPlayers;
        }

        if (lineup.Count > rules.lineUpSize)
        {
            return LineupStatus.TooManyPlayers;
        }

        var counts = new Dictionary<PositionGroup, int>();
        foreach (var (slot, player) in lineup.slots.Occupied())
        {
            // Injury is tested before cards, so a player with both is reported as injured.
            if (!ignoreInjuredPlayers && player.IsInjured(GameTimer.Now))
            {
                return LineupStatus.InjuredPlayer;
            }

            if (!ignoreSuspendedPlayers && player.HasCards)
            {
                return LineupStatus.SuspendedPlayer;
            }

            // The group comes from the place in the formation, not from the player's own best
            // position.
            var position = lineup.formation.positions[slot.SlotIndex];
            // A place whose group name cannot be parsed adds to no count and has its requirement
            // skipped.
            if (EnumUtil.TryParse(position.GroupName(ConfigurationModel.SquadConfig.PositionGroups), out PositionGroup group))
            {
                counts[group] = counts.GetValueOrDefault(group) + 1;
                // Tested inside the loop, so an unbalanced group is reported before any missing
                // one.
                if (LacksRequiredSlot(lineup, position))
                {
                    return FaultsOf(group).Unbalanced;
                }
            }
        }

        // If a group needs 3 and has 2, its missing status is returned, and a group never counted
        // stands at 0. With several short groups the first in the configuration's order wins, and
        // with none the default is Valid.
        return rules.rowFillCount
            .Where(row => counts.GetValueOrDefault(row.Key) < row.Value)
            .Select(row => FaultsOf(row.Key).Missing)
            .FirstOrDefault(LineupStatus.Valid);
    }

    /// <summary>
    /// A place may require another slot to be filled. No requirements or a negative index means no
    /// demand, while a required slot that is absent from the lineup counts as empty.
    /// </summary>
    private static bool LacksRequiredSlot(LineupVO lineup, FormationPositionVO position) =>
        position.requirements is { RequireSlotIdx: >= 0 and var required }
        && Array.Find(lineup.slots, slot => slot.SlotIndex == required)?.fieldPlayer is null;

    private static (LineupStatus Missing, LineupStatus Unbalanced) FaultsOf(PositionGroup group) => group switch
    {
        PositionGroup.Attack => (LineupStatus.MissingAttacker, LineupStatus.UnbalancedAttacker),
        PositionGroup.Midfield => (LineupStatus.MissingMidfielder, LineupStatus.UnbalancedMidfielder),
        PositionGroup.Defense => (LineupStatus.MissingDefender, LineupStatus.UnbalancedDefender),
        PositionGroup.Goal => (LineupStatus.MissingGoalKeeper, LineupStatus.UnbalancedGoalKeeper),
        _ => throw new ArgumentOutOfRangeException(nameof(group), group, null),
    };
}
