/*
 * Controls the buttons that leave the lineup screen. The view type and the opponent's snapshot
 * flow into the view, and its button signals come back here. Starting a friendly and saving both
 * wait for the promise of one shared validation, which may put a dialog in between. A rejection
 * resets the view so that the manager can try again. Plain exit skips the validation.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.deck.model;
using com.brambleworks.pitchdesk.mvcs.game.model.api;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.lineup.config;
using com.brambleworks.pitchdesk.mvcs.lineup.validator;
using com.brambleworks.pitchdesk.mvcs.match.controller;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using ItemType = Generated.Tallis.Modules.Inventory.Type;
using LineupViewType = com.brambleworks.pitchdesk.mvcs.lineup.config.LineupBootstrap.LineupViewType;

namespace com.brambleworks.pitchdesk.mvcs.lineup.view;

/// <summary>Lets a lineup be saved or taken into a friendly only if it is valid.</summary>
public class LineupButtonConfigurationMediator : Mediator<LineupButtonConfigurationView>
{
    [Inject] public LineupBootstrap LineupBootstrap { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public ILineupModel LineupModel { get; set; } = null!;
    [Inject] public ILineupValidator LineupValidator { get; set; } = null!;
    [Inject] public IDeckModel DeckModel { get; set; } = null!;
    [Inject] public IInventoryModel InventoryModel { get; set; } = null!;
    [Inject] public FriendlyMatchNotStartedSignal NotStartedSignal { get; set; } = null!;
    [Inject] public StartFriendlyNPCMatchSignal StartFriendlyMatchSignal { get; set; } = null!;
    [Inject] public ClubSnapShotsUpdatedSignal ClubSnapShotsUpdatedSignal { get; set; } = null!;
    [Inject] public SaveAndExitSignal SaveAndExitSignal { get; set; } = null!;
    [Inject] public ViewTypeChangedSignal ViewTypeChangedSignal { get; set; } = null!;
    [Inject] public SwitchMenuBackSignal SwitchMenuBackSignal { get; set; } = null!;

    /// <summary>
    /// True only for a friendly with an empty hand while the inventory holds at least one match
    /// card. A manager who owns no cards is therefore not asked.
    /// </summary>
    private bool ForgotCards =>
        LineupBootstrap.viewType == LineupViewType.FriendlyMatch
        && DeckModel.GetHandCount() == 0
        && InventoryModel.MyInventory.items.Exists(copy => copy.item.type == ItemType.MatchCard);

    protected override void OnRegister()
    {
        // The view disables its Start button on a click, so a match that failed to start has to
        // enable it again.
        Listen(NotStartedSignal, View.Reset);
        View.SetData(LineupBootstrap.viewType, null);
        // A new view type clears the opponent, so the next snapshot is accepted even if it is the
        // one shown before.
        Listen(ViewTypeChangedSignal, type => View.SetData(type, null));
        Listen(ClubSnapShotsUpdatedSignal, OnSnapshot);
        // The opponent is the club that the view sent with the click, so the match starts against
        // that one even if another snapshot arrives while a dialog is open.
        Listen(View.startFriendlyMatchSignal, opponent =>
            Validate().Done(() => StartFriendlyMatchSignal.Dispatch(opponent.id), _ => View.Reset()));
        Listen(View.saveAndExitSignal, OnSwitchMenuBack);
        Listen(View.exitSignal, OnExit);
    }

    protected virtual void OnSwitchMenuBack() => Validate().Done(SaveAndExitSignal.Dispatch, _ => View.Reset());

    /// <summary>
    /// Goes back without validating, so an invalid lineup does not keep the manager on the screen.
    /// </summary>
    protected virtual void OnExit() => SwitchMenuBackSignal.Dispatch(false);

    // The snapshot is announced again with its portraits, which must not bring back a Start button that has been pressed.
    private void OnSnapshot(ClubSnapshotVO snapshot)
    {
        if (snapshot != View.Opponent)
        {
            View.SetData(LineupBootstrap.viewType, snapshot);
        }
    }

    /// <summary>Is rejected once the manager has read why he cannot go on, or has chosen not to.</summary>
    private IPromise Validate()
    {
        var verdict = new Promise();
        // Both ignore flags keep their default of false, so an injured or suspended player blocks
        // the way. A missing lineup is refused as too few players.
        var status = LineupValidator.Validate(LineupModel.GetLineupByClub(ClubModel.MyClub));
        if (status != LineupStatus.Valid)
        {
            UiMessageFactory.ShowDefaultErrorMessage(
                LineupWarnings.Refusal(status), VellLocalization.Get("dialog_header_invalid_lineup_warning"), Reject);
        }
        else if (ForgotCards)
        {
            // Only a question: accepting it resolves the promise, and the match starts without
            // cards.
            UiMessageFactory.ShowDefaultDecisionMessage(
                VellLocalization.Get("dialog_body_invalid_deck_warning_empty"),
                VellLocalization.Get("dialog_body_invalid_deck_headline"),
                verdict.Resolve,
                Reject);
        }
        else
        {
            // Resolved before it is returned, so callers must not count on the answer coming
            // later.
            verdict.Resolve();
        }

        return verdict;

        // The status in the message is Valid when the manager turned back at the question about
        // his cards.
        void Reject() => verdict.Reject(new OperationCanceledException($"The lineup was not used: {status}"));
    }
}
