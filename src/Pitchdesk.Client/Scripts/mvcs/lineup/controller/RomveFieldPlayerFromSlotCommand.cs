/*
 * Fills in the base command's two open steps for a single player, whose own club decides which
 * lineup is edited.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.impl;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.lineup.controller;

/// <summary>Sends a player to the bench.</summary>
public sealed class RomveFieldPlayerFromSlotCommand : AbstractSetLineupCommand
{
    [Inject] public FieldPlayerVO fieldPlayer { get; set; } = null!;

    /// <summary>
    /// The model is given just the player, so GetLineup must find the lineup through that same
    /// player.
    /// </summary>
    protected override bool OnApplyLineup(LineupVO lineup) => LineupModel.RemoveFieldPlayerFromSlot(fieldPlayer);

    protected override LineupVO? GetLineup() => LineupModel.GetLineupByClub(fieldPlayer.club);
}
