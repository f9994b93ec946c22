using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.impl;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.lineup.controller;

/// <summary>Puts a player into a slot. The lineup is announced even if that is refused, so that the pitch is drawn back.</summary>
public sealed class AddFieldPlayerToSlotCommand : AbstractSetLineupCommand
{
    [Inject] public FieldPlayerVO fieldPlayer { get; set; } = null!;
    [Inject] public int slotIndex { get; set; }
    [Inject] public LineupUpdatedSignal LineupUpdatedSignal { get; set; } = null!;

    protected override bool OnApplyLineup(LineupVO lineup)
    {
        var changed = LineupModel.AddFieldPlayerToSlot(fieldPlayer, slotIndex);
        LineupUpdatedSignal.Dispatch(lineup);
        return changed;
    }

    protected override LineupVO? GetLineup() => LineupModel.GetLineupByClub(fieldPlayer.club);
}
