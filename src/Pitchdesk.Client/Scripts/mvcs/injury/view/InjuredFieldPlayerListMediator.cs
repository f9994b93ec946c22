/*
 * Fills the player list with the injured members of the manager's own squad, and ignores updates
 * of other squads.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.squad.model.impl;
using com.brambleworks.pitchdesk.mvcs.squad.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.injury.view;

/// <summary>Lists the manager's injured players.</summary>
public sealed class InjuredFieldPlayerListMediator : FieldPlayerListMediator
{
    /// <summary>
    /// One player's change can put him on the list or take him off it, so this refreshes the list
    /// instead of a single row.
    /// </summary>
    protected override void OnFieldPlayerUpdated(FieldPlayerVO fieldPlayer) => Refresh();

    protected override void OnSquadUpdated(SquadVO squad)
    {
        if (squad == SquadModel.MySquad)
        {
            View.Data = squad.fieldPlayers.GetInjured() ?? [];
        }
    }
}
