/*
 * Removes the injected player from the manager's squad, then clears his slot in the lineup; the
 * models are changed directly and no signal is sent from here.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.api;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.controller;

/// <summary>Takes a player out of the manager's squad and lineup.</summary>
public sealed class RemoveFieldPlayerFromClubCommand : Command
{
    [Inject] public FieldPlayerVO FieldPlayer { get; set; } = null!;
    [Inject] public ISquadModel SquadModel { get; set; } = null!;
    [Inject] public ILineupModel LineupModel { get; set; } = null!;

    public override void Execute()
    {
        // Squad and lineup are separate models, so leaving one doesn't clear the other.
        SquadModel.RemoveFromSquad(FieldPlayer, SquadModel.MySquad);
        LineupModel.RemoveFieldPlayerFromSlot(FieldPlayer);
    }
}
