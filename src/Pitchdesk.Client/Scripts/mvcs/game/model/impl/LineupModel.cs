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
        slotIndex = Array.FindIndex(lineup?.slots ?? [], slot => fieldPlayer.Equals(slot.fieldPlayer));
        return slotIndex >= 0;
    }

    public override void Add(LineupVO? vo)
    {
        if (vo is null)
        {
            return;
        }

        Store(vo.club.id, vo);
        base.Add(vo);
        ChangeFormation(vo, vo.formation);
        ResetFieldPlayerPositions(vo);
        updatedSignal.Dispatch(vo);
    }

    public LineupVO? GetLineupByClub(ClubVO? club) => ContainsId(club?.id) ? GetById(club.id) : null;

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
            lineup.slots[origin].Place(occupant);
        }
        else if (occupant is not null)
        {
            occupant.position = FieldPosition.None;
        }
        else if (lineup.Count >= ConfigurationModel.LineupConfiguration.lineUpSize)
        {
            return false;
        }

        target.Place(incomingFieldPlayer);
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
        var needsSlots = lineup.slots.Length != formation.positions.Length;
        if (needsSlots)
        {
            lineup.slots = formation.CreateSlots();
        }

        if (formation == lineup.formation)
        {
            return needsSlots;
        }

        foreach (var (slot, position) in lineup.slots.Zip(formation.positions))
        {
            slot.formationSlot = position;
            slot.Place(slot.fieldPlayer);
            Announce(slot.fieldPlayer);
        }

        lineup.formation = formation;
        if (sendUpdatedSignal)
        {
            updatedSignal.Dispatch(lineup);
        }

        return true;
    }

    private void ResetFieldPlayerPositions(LineupVO lineup)
    {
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
