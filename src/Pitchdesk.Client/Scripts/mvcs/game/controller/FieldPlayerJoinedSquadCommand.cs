/*
 * Adds the injected player to the squad of the club he now belongs to, then announces the player
 * and the squad and discards that club's cached statistics. Where the budget signal is bound, it
 * also has the budget recalculated and opens the signing overlay.
 */
using com.brambleworks.pitchdesk.mvcs.budget.config;
using com.brambleworks.pitchdesk.mvcs.clubStatistic.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.controller;

/// <summary>Takes a newly signed player into his club's squad.</summary>
public sealed class FieldPlayerJoinedSquadCommand : Command
{
    [Inject] public FieldPlayerVO FieldPlayer { get; set; } = null!;
    [Inject] public ISquadModel SquadModel { get; set; } = null!;
    [Inject] public IClubStatisticModel ClubStatisticModel { get; set; } = null!;
    [Inject] public SquadUpdatedSignal SquadUpdatedSignal { get; set; } = null!;
    [Inject] public FieldPlayerUpdatedSignal FieldPlayerUpdatedSignal { get; set; } = null!;
    /// <summary>
    /// Optional, so that the command can also be built where this signal has no binding; null then
    /// marks that case in Execute.
    /// </summary>
    [Inject(Optional = true)] public RecalculateBudgetSignal? RecalculateBudgetSignal { get; set; }
    [Inject] public OpenOverlaySignal OpenOverlaySignal { get; set; } = null!;

    public override void Execute()
    {
        // The player's club must already be set to the new one: it picks the squad, and a null
        // club throws here.
        var squad = SquadModel.GetById(FieldPlayer.club!.id);
        SquadModel.AddToSquad(FieldPlayer, squad);
        FieldPlayerUpdatedSignal.Dispatch(FieldPlayer);
        SquadUpdatedSignal.Dispatch(squad);
        ClubStatisticModel.InvalidateCacheByClubId(FieldPlayer.club.id);

        // The talent of a new club joins before the game scene exists, with its budget and overlays.
        if (RecalculateBudgetSignal is null)
        {
            // The squad, the signals and the statistics are done by now; what is skipped is the
            // budget and the overlay.
            return;
        }

        RecalculateBudgetSignal.Dispatch();
        OpenOverlaySignal.Dispatch(new FieldPlayerSignedOverlayParameter { OverlayDataVO = new() { fieldPlayer = FieldPlayer } });
    }
}
