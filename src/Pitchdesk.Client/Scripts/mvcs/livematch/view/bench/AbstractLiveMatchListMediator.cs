/*
 * Fills a player list while the step is ChooseUserAction and empties it at every other step. The
 * rows come from PlayersToList, where each subclass turns the players now on the pitch into its
 * own list. Steps arrive through the base class, while lineup and tactics signals redraw the
 * current moment through ForceUpdate, which does nothing before the first step. The cells get
 * their match values from providers bound in the view's injection binder.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.util;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.impl;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.bench;

/// <summary>Base of the half-time lists: they have rows only during the break, and their cells read the match's constants.</summary>
public abstract class AbstractLiveMatchListMediator<TView> : LiveMatchStepMediator<TView> where TView : FieldPlayerListView
{
    [Inject] public IMyMatchLineupModel MyMatchLineupModel { get; set; } = null!;
    [Inject] public MyLiveMatchLineupUpdatedSignal MyLiveMatchLineupUpdatedSignal { get; set; } = null!;
    [Inject] public LiveMatchTacticsUpdatedSignal LiveMatchTacticsUpdatedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        BindProviders(View.InjectionBinder);
        Listen(MyLiveMatchLineupUpdatedSignal, ForceUpdate);
        Listen(LiveMatchTacticsUpdatedSignal, ForceUpdate);
    }

    /// <summary>What the cells of a list or a pitch read of the match.</summary>
    protected void BindProviders(IInjectionBinder rows)
    {
        // The providers are bound as functions, so the constants are read when a cell asks and
        // need not be there at registration.
        rows.BindValue<CriticalFreshnessProvider>(() => LiveMatchModel.Constants.CriticalFreshness);
        rows.BindValue<WrongPositionDebuffProvider>(() => LiveMatchModel.Constants.WrongPositionDebuff);
        rows.BindValue<FlexPositionProvider>(() => LiveMatchModel.Constants.FlexPositions);
        // The bonus does not grow with the number of chemistries: one or three active give the
        // same value. A null player compares as false and gets 0.
        rows.BindValue<ChemistryBonusProvider>((player, side) =>
            player?.GetActiveChemistries(side).Count > 0 ? (int)LiveMatchModel.Constants.ChemistryStrengthBonusPerWeight : 0);
        rows.BindValue<FieldPlayerMatchPendingSubIndicator.PendingSubStatusProvider>(GetPendingSubStatus);
    }

    /// <summary>
    /// Runs at each new step and after each signal, so the rows are always made from the lineup as
    /// it stands then.
    /// </summary>
    protected override void OnMatchStepUpdate(MatchMoment moment) =>
        View.Data = moment.Step.Type == StepType.ChooseUserAction
            ? PlayersToList(moment, LineupUtil.GetFieldPlayers(MyMatchLineupModel.GetCurrentLineup()?.slots))
            : [];

    /// <summary>
    /// Called only in a ChooseUserAction step, with onPitch taken from the current lineup.
    /// </summary>
    protected abstract List<FieldPlayerVO> PlayersToList(MatchMoment moment, List<FieldPlayerVO> onPitch);

    /// <summary>
    /// True for both halves of a swap, the player coming on and the one going off. Without pending
    /// changes it is false for everyone.
    /// </summary>
    private bool GetPendingSubStatus(FieldPlayerVO player) =>
        MyMatchLineupModel.GetPendingChanges() is { } changes
            && changes.Added.Concat(changes.Removed).Any(slot => slot.FpId == player.id.oid);
}
