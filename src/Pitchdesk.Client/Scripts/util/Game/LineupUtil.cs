using System.Diagnostics.CodeAnalysis;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using Generated.Tallis.Modules.Lineup;
using Generated.Tallis.Modules.Livematch;
using Generated.Tallis.Types;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Calculations over lineups. This file finds players and compares lineups.</summary>
public static partial class LineupUtil
{
    /// <summary>The slots that hold a player, each with that player.</summary>
    public static IEnumerable<(LineupSlotVO Slot, FieldPlayerVO Player)> Occupied(this IEnumerable<LineupSlotVO>? slots) =>
        from slot in slots ?? [] where slot.fieldPlayer is not null select (slot, slot.fieldPlayer!);

    /// <summary>The name of the position's group, or none where the mapping lacks the position.</summary>
    public static string? GroupName(this FormationPositionVO position, IDictionary<string, string> lineupGroupMapping) =>
        lineupGroupMapping.TryGetValue(NameOf(position.FieldPosition), out var name) ? name : null;

    /// <summary>
    /// How many others of the player's group in his lineup could help him, as <see cref="GetSupportFieldPlayers(IDictionary{string, string}, LineupVO, string)"/>
    /// finds them and <see cref="FieldPlayerListExtension.Supportive"/> keeps them, without a list: a match asks on every step.
    /// </summary>
    public static int CountSupporters(IDictionary<string, string> lineupGroupMapping, LineupVO lineup, LineupSlotVO slot, float criticalFreshness)
    {
        var group = slot.formationSlot?.GroupName(lineupGroupMapping);
        if (group == nameof(PositionGroup.UnknownPositionGroup))
        {
            throw new InvalidOperationException($"Field position {slot.formationSlot!.FieldPosition} has unknown group");
        }

        if (group is null || lineup.slots is not { } slots)
        {
            return 0;
        }

        var (count, id, now) = (0, slot.fieldPlayer?.id.oid, GameTimer.Now);
        foreach (var other in slots)
        {
            if (other.fieldPlayer is { } player && player.id.oid != id && other.formationSlot.GroupName(lineupGroupMapping) == group
                && player.freshnes >= criticalFreshness && !player.IsInjured(now))
            {
                count++;
            }
        }

        return count;
    }

    public static bool IsLineupEmpty(LineupVO lineup) => lineup.Count == 0;

    /// <summary>Appends the players to the list, or to a new one.</summary>
    public static List<FieldPlayerVO> GetFieldPlayers(LineupSlotVO[]? slots, List<FieldPlayerVO>? targetList = null)
    {
        targetList ??= [];
        targetList.AddRange(slots.Occupied().Select(entry => entry.Player));
        return targetList;
    }

    public static List<FieldPlayerVO> GetFieldPlayers(LineupSlotVO[] slots, IEnumerable<string> fpIds) =>
        [.. fpIds.Select(id => GetFieldPlayer(slots, id))];

    public static FieldPlayerVO GetFieldPlayer(LineupSlotVO[] slots, string fpId) => GetSlotByFieldPlayerId(slots, fpId).fieldPlayer!;

    public static LineupSlotVO GetSlotByFieldPlayerId(LineupSlotVO[] slots, string fpId) =>
        FindSlot(slots, fpId) ?? throw new AggregateException($"player with id {fpId} is not in lineup");

    public static LineupSlotVO? FindSlot(IEnumerable<LineupSlotVO>? slots, string? fpId)
    {
        foreach (var slot in slots ?? [])
        {
            if (slot.fieldPlayer is { } player && player.id.oid == fpId)
            {
                return slot;
            }
        }

        return null;
    }

    public static bool TryGetGoalKeeper(LineupSlotVO[] slots, [NotNullWhen(true)] out FieldPlayerVO? keeper)
    {
        keeper = slots.Occupied().FirstOrDefault(entry => entry.Slot.formationSlot.FieldPosition == FieldPosition.Goalkeeper).Player;
        return keeper is not null;
    }

    public static List<FieldPlayerVO> GetLineupPositionGroupFieldPlayers(
        IDictionary<string, string> lineupGroupMapping, LineupVO? lineup, PositionGroup lineupGroup) =>
        [.. InGroup(lineupGroupMapping, lineup, lineupGroup.ToString()).Select(entry => entry.Player)];

    /// <summary>The other players of his position group.</summary>
    public static List<FieldPlayerVO> GetSupportFieldPlayers(IDictionary<string, string> lineupGroupMapping, LineupVO lineup, string fpId)
    {
        var position = FindSlot(lineup.slots, fpId)?.formationSlot;
        var group = position?.GroupName(lineupGroupMapping);
        return group == nameof(PositionGroup.UnknownPositionGroup)
            ? throw new InvalidOperationException($"Field position {position!.FieldPosition} has unknown group")
            : [.. OthersInGroup(lineupGroupMapping, lineup, group, fpId)];
    }

    /// <summary>For each of the players, the others of his group in his own team. The defence supports a goalkeeper.</summary>
    public static List<FieldPlayerVO> GetSupportFieldPlayers(
        IDictionary<string, string> lineupGroupMapping, MatchSnapshotVO snapshot, IEnumerable<string> fpsIds) =>
    [
        .. from id in fpsIds
           from lineup in new[] { snapshot.clubHome.lineup, snapshot.clubGuest.lineup }
           let name = FindSlot(lineup.slots, id)?.formationSlot.GroupName(lineupGroupMapping)
           let supporting = name == nameof(PositionGroup.Goal) ? nameof(PositionGroup.Defense) : name
           from supporter in OthersInGroup(lineupGroupMapping, lineup, supporting, id)
           select supporter,
    ];

    /// <summary>Who left and who entered each slot; none when both are the same object.</summary>
    public static LineupChanges? GetLineupChanges(LineupVO? from, LineupVO? to)
    {
        if (from == to)
        {
            return null;
        }

        var before = from?.slots ?? throw new NullReferenceException("From lineup is null");
        var after = to?.slots ?? throw new NullReferenceException("To lineup is null");
        var changes = new LineupChanges();
        for (var index = 0; index < before.Length; index++)
        {
            var (left, entered) = (before[index].fieldPlayer, after[index].fieldPlayer);
            if (!Equals(left, entered))
            {
                changes.Removed.AddIfNotNull(ToChange(index, left));
                changes.Added.AddIfNotNull(ToChange(index, entered));
            }
        }

        return changes;
    }

    /// <summary>The same lane as the opponent sees it.</summary>
    public static AttackLane FlipLane(AttackLane lane) => lane switch
    {
        AttackLane.LeftLane => AttackLane.RightLane,
        AttackLane.RightLane => AttackLane.LeftLane,
        AttackLane.CenterLeftLane => AttackLane.CenterRightLane,
        AttackLane.CenterRightLane => AttackLane.CenterLeftLane,
        _ => lane,
    };

    // An enum's name is made anew at each ToString; a match looks groups up on every step.
    private static string NameOf(FieldPosition position)
    {
        var names = positionNames;
        if (!names.TryGetValue(position, out var name))
        {
            positionNames = new Dictionary<FieldPosition, string>(names) { [position] = name = position.ToString() };
        }

        return name;
    }

    private static Dictionary<FieldPosition, string> positionNames = [];

    private static LineupChanges.Types.Slot? ToChange(int index, FieldPlayerVO? player) =>
        player is null ? null : new() { SlotIdx = index, FpId = player.id };

    private static IEnumerable<(LineupSlotVO Slot, FieldPlayerVO Player)> InGroup(
        IDictionary<string, string> mapping, LineupVO? lineup, string? group) =>
        group is null ? [] : Occupied(lineup?.slots).Where(entry => entry.Slot.formationSlot.GroupName(mapping) == group);

    private static IEnumerable<FieldPlayerVO> OthersInGroup(IDictionary<string, string> mapping, LineupVO? lineup, string? group, string fpId) =>
        InGroup(mapping, lineup, group).Select(entry => entry.Player).Where(player => player.id.oid != fpId);
}
