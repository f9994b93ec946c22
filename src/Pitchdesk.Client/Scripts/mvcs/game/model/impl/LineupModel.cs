/*
 * Stores lineups under their club's id and edits them in place. Each edit changes the slots and
 * the players' positions, then dispatches the player signal for those it touched and the lineup
 * signal for the whole. An edit that is refused answers false and leaves the lineup signal silent.
 * Players outside the lineup carry FieldPosition.None, so code that empties or refills a slot must
 * also see to the position of the man who leaves it.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.api;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Types;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.model.impl;

/// <summary>The store of lineups. It keeps each player's position in step with the slot that he stands in.</summary>
public sealed class LineupModel : BaseModel<LineupVO>, ILineupModel
{
    [Inject] public LineupUpdatedSignal updatedSignal { get; set; } = null!;
    [Inject] public FieldPlayerUpdatedSignal fieldPlayerUpdatSignal { get; set; } = null!;
    [Inject] public ISquadModel squadModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;

    public static bool TryGetLineupSlot(LineupVO? lineup, FieldPlayerVO fieldPlayer, out int slotIndex)
    {
        // A missing lineup is searched as an empty array, so it gives -1 and the answer false,
        // just like a player who has no slot.
        slotIndex = Array.FindIndex(lineup?.slots ?? [], slot => fieldPlayer.Equals(slot.fieldPlayer));
        return slotIndex >= 0;
    }

    public override void Add(LineupVO? vo)
    {
        if (vo is null)
        {
            return;
        }

        // The lineup is stored under its club's id, which is the key that GetLineupByClub looks
        // up.
        Store(vo.club.id, vo);
        base.Add(vo);
        // The formation is the lineup's own, so this call only creates slots when their number
        // does not fit it, and it returns before any signal. The one dispatch below then covers
        // the whole addition.
        ChangeFormation(vo, vo.formation);
        ResetFieldPlayerPositions(vo);
        updatedSignal.Dispatch(vo);
    }

    public LineupVO? GetLineupByClub(ClubVO? club) => ContainsId(club?.id) ? GetById(club.id) : null;

    /// <summary>
    /// Handles three cases: a move within the lineup, a substitution for the occupant, and a bench
    /// player taking an empty slot. Negative indexes are refused here; the caller must keep the
    /// index below the number of slots.
    /// </summary>
    public bool AddFieldPlayerToSlot(FieldPlayerVO incomingFieldPlayer, int slotIndexTo)
    {
        if (slotIndexTo < 0 || GetLineupByClub(incomingFieldPlayer.club) is not { } lineup)
        {
            return false;
        }

        var target = lineup.slots[slotIndexTo];
        var occupant = target.fieldPlayer;
        if (incomingFieldPlayer.Equals(occupant))
        {
            return false;
        }

        if (TryGetLineupSlot(lineup, incomingFieldPlayer, out var origin))
        {
            // The occupant, or null if the target is empty, goes to the slot that the incoming
            // player leaves. With A in slot 2 and B in slot 5, moving A to 5 puts B in 2 here and
            // A in 5 below.
            lineup.slots[origin].Place(occupant);
        }
        else if (occupant is not null)
        {
            // A substitution leaves the number of players as it was, so the size limit is not
            // checked on this branch.
            occupant.position = FieldPosition.None;
        }
        else if (lineup.Count >= ConfigurationModel.LineupConfiguration.lineUpSize)
        {
            return false;
        }

        target.Place(incomingFieldPlayer);
        // Both players are announced only after both slots are settled, so listeners never see a
        // half-finished swap.
        Announce(incomingFieldPlayer);
        Announce(occupant);
        updatedSignal.Dispatch(lineup);
        return true;
    }

    public bool RemoveFieldPlayerFromSlot(FieldPlayerVO? fieldPlayer)
    {
        if (fieldPlayer is null || GetLineupByClub(fieldPlayer.club) is not { } lineup)
        {
            return false;
        }

        // This comes before the slot lookup, so a player without a slot also has his position
        // cleared and is announced, though the answer is then false.
        SendToBench(fieldPlayer);
        if (!TryGetLineupSlot(lineup, fieldPlayer, out var index))
        {
            return false;
        }

        lineup.slots[index].fieldPlayer = null;
        updatedSignal.Dispatch(lineup);
        return true;
    }

    public bool RemoveAllFieldPlayers(ClubVO club)
    {
        // The pattern turns away a missing lineup as well as an empty one, so no signal goes out
        // when there is nobody to remove.
        if (GetLineupByClub(club) is not { Count: > 0 } lineup)
        {
            return false;
        }

        foreach (var (slot, player) in lineup.slots.Occupied())
        {
            SendToBench(player);
            slot.fieldPlayer = null;
        }

        updatedSignal.Dispatch(lineup);
        return true;
    }

    public bool ChangeFormation(LineupVO lineup, FormationVO formation, bool sendUpdatedSignal = true)
    {
        // Slots are replaced only when their number differs from the formation's. Otherwise the
        // same slot objects stay and get new positions.
        var needsSlots = lineup.slots.Length != formation.positions.Length;
        if (needsSlots)
        {
            lineup.slots = formation.CreateSlots();
        }

        if (formation == lineup.formation)
        {
            // With the formation unchanged, new slots are the only possible change, so this flag
            // is the answer. No signal is sent on this path, whatever sendUpdatedSignal says.
            return needsSlots;
        }

        // Reseat must finish before the loop below, since it reads the old positions that the loop
        // overwrites. When the slots are new, the array holds only nulls and nobody is seated.
        var players = needsSlots ? new FieldPlayerVO?[formation.positions.Length] : Reseat(lineup.slots, formation.positions);
        foreach (var ((slot, position), player) in lineup.slots.Zip(formation.positions).Zip(players))
        {
            slot.formationSlot = position;
            slot.Place(player);
            Announce(player);
        }

        lineup.formation = formation;
        if (sendUpdatedSignal)
        {
            updatedSignal.Dispatch(lineup);
        }

        return true;
    }

    /// <summary>
    /// Who plays where in the new formation: each player keeps a place of his old position if it has one, and else takes
    /// the free place nearest to where he stood, so that a right midfielder does not end up on the left wing.
    /// </summary>
    private static FieldPlayerVO?[] Reseat(LineupSlotVO[] slots, FormationPositionVO[] positions)
    {
        var seated = new FieldPlayerVO?[positions.Length];
        // Slots without a player or without an old position are left out, since neither pass could
        // match them to a place.
        var waiting = slots.Where(slot => slot is { fieldPlayer: not null, formationSlot: not null }).ToList();
        // Iterates over a copy, because seated players are taken out of the waiting list inside
        // the loop.
        foreach (var slot in waiting.ToList())
        {
            // Takes the first free place with the same position, so two players of one position
            // get two different places. The default is -1 because 0 is a valid index.
            var same = Enumerable.Range(0, positions.Length)
                .FirstOrDefault(index => seated[index] is null && positions[index].FieldPosition == slot.formationSlot!.FieldPosition, -1);
            if (same >= 0)
            {
                seated[same] = slot.fieldPlayer;
                waiting.Remove(slot);
            }
        }

        // Pairs each player still waiting with each place, cheapest first. OrderBy reads the whole
        // waiting list before it yields the first pair, so removals in the loop below do not
        // disturb it.
        var pairs = waiting
            .SelectMany(slot => positions.Select((place, index) => (slot, index, Cost: Cost(slot.formationSlot!, place))))
            .OrderBy(pair => pair.Cost);
        foreach (var (slot, index, _) in pairs)
        {
            // The place is tested first, so a player is struck off the waiting list only when he
            // really gets a seat. Remove answers false for one already seated, which skips his
            // dearer pairs.
            if (seated[index] is null && waiting.Remove(slot))
            {
                seated[index] = slot.fieldPlayer;
            }
        }

        return seated;

        // A wing is a wing: changing sides weighs more than any distance on the pitch.
        static float Cost(FormationPositionVO from, FormationPositionVO to) =>
            (SideOf(from.FieldPosition) == SideOf(to.FieldPosition) ? 0 : 1e6f) + System.Numerics.Vector2.Distance(from.position, to.position);

        // Gives -1 for left, 1 for right and 0 for the rest. Going from a wing to the centre
        // therefore costs the same extra million as going to the other wing.
        static int SideOf(FieldPosition position) =>
            position.ToString() switch { var name when name.StartsWith("Left") => -1, var name when name.StartsWith("Right") => 1, _ => 0 };
    }

    private void ResetFieldPlayerPositions(LineupVO lineup)
    {
        // Without the club's squad in the squad model there are no players to reset.
        if (!squadModel.ContainsId(lineup.club.id))
        {
            return;
        }

        foreach (var player in squadModel.GetById(lineup.club.id).fieldPlayers.Except(LineupUtil.GetFieldPlayers(lineup.slots)))
        {
            player.position = FieldPosition.None;
        }
    }

    private void SendToBench(FieldPlayerVO player)
    {
        player.position = FieldPosition.None;
        Announce(player);
    }

    private void Announce(FieldPlayerVO? player)
    {
        if (player is not null)
        {
            fieldPlayerUpdatSignal.Dispatch(player);
        }
    }
}
