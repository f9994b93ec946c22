/*
 * Asks the server to release the player and changes the local state only after it has agreed.
 * OnReleased then clears his club, takes him out of the manager's squad and tells the models and
 * views that depend on it. An error goes through MissingCurrencyHandler and ends in Fail, with the
 * squad untouched.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.budget.config;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.service.api;
using com.brambleworks.pitchdesk.mvcs.negotiation.model.api;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.squad.controller;

/// <summary>Releases a player from his contract and takes him out of the squad.</summary>
public sealed class FieldPlayerReleaseCommand : Command
{
    [Inject] public FieldPlayerVO FieldPlayer { get; set; } = null!;
    [Inject] public IFieldPlayerService FieldPlayerService { get; set; } = null!;
    [Inject] public ISquadModel SquadModel { get; set; } = null!;
    [Inject] public INegotiationModel NegotiationModel { get; set; } = null!;
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;
    [Inject] public MissingCurrencyHandler MissingCurrencyHandler { get; set; } = null!;
    [Inject] public FieldPlayerUpdatedSignal FieldPlayerUpdatedSignal { get; set; } = null!;
    [Inject] public RecalculateBudgetSignal RecalculateBudgetSignal { get; set; } = null!;

    public override void Execute()
    {
        // Keeps the command alive until the answer; ReleaseSafe or Fail ends that.
        Retain();
        FieldPlayerService.ReleaseFieldPlayer(FieldPlayer).Then(OnReleased).FinalizeWith(MissingCurrencyHandler.Always(Fail));
    }

    private void OnReleased()
    {
        // Cleared before the signal, so that listeners already see him without a club.
        FieldPlayer.club = null;
        FieldPlayerUpdatedSignal.Dispatch(FieldPlayer);
        // Dispatches SquadUpdatedSignal itself, so the squad's views redraw without him. The
        // budget is recalculated only afterwards, when he is no longer in the squad.
        SquadModel.RemoveFromSquad(FieldPlayer, SquadModel.MySquad);
        NegotiationModel.InvalidateNegotiationTimestamps();
        RecalculateBudgetSignal.Dispatch();
        AnalyticsService.TrySendDesignEvent("behaviour:fieldplayer:release:success");
        this.ReleaseSafe();
    }
}
