/*
 * Compares the player's present club with the manager's and, on a match, announces him and removes
 * him from the squad of his former club.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.controller;

/// <summary>Takes a player who has joined the manager's club out of his former club's squad.</summary>
public sealed class RemoveJoinedFieldPlayerFromForeignClubCommand : Command
{
    [Inject] public FieldPlayerVO FieldPlayer { get; set; } = null!;
    [Inject] public ISquadModel SquadModel { get; set; } = null!;
    [Inject] public RemoveJoinedFieldPlayerSignal RemoveJoinedFieldPlayerSignal { get; set; } = null!;

    public override void Execute()
    {
        // Without a squad of the manager's, for a player of another club, or with no former club
        // recorded, the command does nothing.
        if (SquadModel.MySquad is { } mySquad && FieldPlayer.club?.id == mySquad.id && FieldPlayer.formerClubId is { } formerClubId)
        {
            RemoveJoinedFieldPlayerSignal.Dispatch(FieldPlayer);
            SquadModel.RemoveFromSquad(FieldPlayer, SquadModel.GetById(formerClubId));
        }
    }
}
