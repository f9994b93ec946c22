/*
 * Asks the service for the players of MyClub and, once they arrive, hands them to Store, which
 * fills the player model and the squad model and then dispatches the squad. MyClub is read both
 * for the request and for storing, so it must be set before the command runs.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.service.api;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer.controller;

/// <summary>Loads the player's own squad and announces it.</summary>
public sealed class LoadFieldPlayerCommand : LoginStepCommand
{
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IFieldPlayerService FieldPlayerService { get; set; } = null!;
    [Inject] public IFieldPlayerModel FieldPlayerModel { get; set; } = null!;
    [Inject] public ISquadModel SquadModel { get; set; } = null!;
    [Inject] public SquadUpdatedSignal SquadUpdatedSignal { get; set; } = null!;

    protected override void InternalExecute() => this.Await(FieldPlayerService.LoadFieldPlayers(ClubModel.MyClub).Then(Store));

    private void Store(List<FieldPlayerVO> players)
    {
        FieldPlayerModel.Add(players);
        SquadModel.Add(players, ClubModel.MyClub.id);
        // Reads back the squad stored under the club's id by the step above, so it can't move
        // ahead of it. The dispatch follows so that listeners already find MySquad set.
        SquadModel.MySquad = SquadModel.GetById(ClubModel.MyClub.id);
        SquadUpdatedSignal.Dispatch(SquadModel.MySquad);
    }
}
