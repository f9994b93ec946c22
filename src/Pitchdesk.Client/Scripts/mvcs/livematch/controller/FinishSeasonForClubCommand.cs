/*
 * Loads the players of a club and rebuilds the own squad from them. ReplaceSquad runs once the
 * players have arrived, so the old squad stays in use until then and also if loading fails.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.service.api;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.controller;

/// <summary>Loads a club's squad anew when its season is over.</summary>
public sealed class FinishSeasonForClubCommand : Command
{
    [Inject] public ClubVO Club { get; set; } = null!;
    [Inject] public ISquadModel SquadModel { get; set; } = null!;
    [Inject] public IFieldPlayerService FieldPlayerService { get; set; } = null!;
    [Inject] public IFieldPlayerModel FieldPlayerModel { get; set; } = null!;
    [Inject] public FieldPlayerUpdatedSignal FieldPlayerUpdatedSignal { get; set; } = null!;
    [Inject] public SquadUpdatedSignal SquadUpdatedSignal { get; set; } = null!;

    public override void Execute() => this.Await(FieldPlayerService.LoadFieldPlayers(Club).Then(ReplaceSquad));

    private void ReplaceSquad(List<FieldPlayerVO> players)
    {
        // The players go into the model before they are announced, so listeners can look them up
        // there.
        FieldPlayerModel.Add(players);
        players.ForEach(FieldPlayerUpdatedSignal.Dispatch);
        // The old squad is removed before the new one is added under the club's id, and MySquad is
        // then read back by that id. Club therefore has to be the own club, or MySquad would end
        // up pointing to another one's squad.
        SquadModel.Remove(SquadModel.MySquad);
        SquadModel.Add(players, Club.id);
        SquadModel.MySquad = SquadModel.GetById(Club.id);
        SquadUpdatedSignal.Dispatch(SquadModel.MySquad);
    }
}
