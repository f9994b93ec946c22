/*
 * Signs the negotiation held in the detail model and settles all that depends on it: squad,
 * transfer list, budget, analytics and the way back. Execute starts listening for overlays and
 * calls Sign, whose answer goes to OnSigned or to the handlers of FailureHandler. The command
 * stays retained throughout, also while the manager is asked whether to force the signature.
 * Release and Fail report the outcome to the caller's callbacks, so each path has to end in one of
 * them.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.budget.config;
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.model;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.negotiation.config;
using com.brambleworks.pitchdesk.mvcs.negotiation.service.api;
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.api;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.mvcs.shop.config;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.mvcs.transfer.model.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Generated.Tallis.Errors;
using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Modules.Negotiation;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.controller;

/// <summary>
/// Signs the contract that the talks ended with. A transfer leaves the screen once the signed player's overlay has
/// closed, an extension at once.
/// </summary>
public sealed class SignFieldPlayerContractCommand : Command
{
    private const string NotAvailable = "fieldplayer_not_availeble_for_transfer";

    private StatusMessageVO? _status;
    /// <summary>
    /// True from the opening of the signed player's overlay until its closing, so that other
    /// overlays do not leave the screen.
    /// </summary>
    private bool _isOverlayOpen;
    /// <summary>
    /// The state before Sign marked the negotiation as finished, kept for Restore.
    /// </summary>
    private NegotiationState _stateBefore;
    private NegotiationVO? _negotiation;

    [Inject] public SignContractSignal.Data Signing { get; set; } = null!;
    [Inject] public INegotiationService NegotiationService { get; set; } = null!;
    [Inject] public ITransferModel TransferModel { get; set; } = null!;
    [Inject] public IFieldPlayerDetailModel DetailModel { get; set; } = null!;
    [Inject] public ISquadModel SquadModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IBudgetModel BudgetModel { get; set; } = null!;
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;
    [Inject] public IStatusMessageQueue StatusMessageQueue { get; set; } = null!;
    [Inject] public OpenShopSignal OpenShopSignal { get; set; } = null!;
    [Inject] public NegotiationUpdatedSignal NegotiationUpdatedSignal { get; set; } = null!;
    [Inject] public FieldPlayerUpdatedSignal FieldPlayerUpdatedSignal { get; set; } = null!;
    [Inject] public SwitchMenuBackSignal SwitchMenuBackSignal { get; set; } = null!;
    [Inject] public OpenOverlaySignal OpenOverlaySignal { get; set; } = null!;
    [Inject] public CloseActiveOverlaySignal CloseActiveOverlaySignal { get; set; } = null!;
    [Inject] public SignFieldPlayerErrorSignal SignFieldPlayerErrorSignal { get; set; } = null!;
    [Inject] public RecalculateBudgetSignal RecalculateBudgetSignal { get; set; } = null!;

    public override void Execute()
    {
        // Listens before the request goes out, so that an overlay opened while the answer is
        // handled is not missed.
        OpenOverlaySignal.AddListener(OnOverlayOpened);
        CloseActiveOverlaySignal.AddListener(OnOverlayClosed);
        Retain();
        Sign(force: false);
    }

    public override void Release()
    {
        // Only a running command reports success, so a second release, or one after a failure,
        // does not invoke OnSuccess again.
        if (State != CommandState.Running)
        {
            return;
        }

        Signing.OnSuccess?.Invoke();
        base.Release();
    }

    // A failed signing leaves nothing behind that could react to a later overlay.
    public override void Fail()
    {
        // The guard keeps OnFail and the status message from being triggered twice when several
        // failure paths meet.
        if (State != CommandState.Running)
        {
            return;
        }

        StopListening();
        Signing.OnFail?.Invoke();
        _status?.Fail();
        base.Fail();
    }

    /// <summary>
    /// Runs once without force and, if the manager agrees, again with it; force skips the budget
    /// check here and is passed on to the service. For a fee of 1000 discounted to 800 and a budget
    /// of 900, the check compares 800 with 900 and lets the signing go on; with a budget of 700 it
    /// opens the shop hint and fails.
    /// </summary>
    private void Sign(bool force)
    {
        if (DetailModel.negotiation is not { } negotiation)
        {
            Fail();
            return;
        }

        (_negotiation, _stateBefore) = (negotiation, negotiation.state);
        // A campaign's discount lowers what the signature costs, so a club that can pay only the lower fee may sign.
        if (!force && (long)negotiation.DiscountedTransferValue > BudgetModel.GetCurrentBudget())
        {
            // Failing gives the screen its buttons back.
            new MissingCurrencyHandler(OpenShopSignal).ShowBudget();
            Fail();
            return;
        }

        // Set before the answer is known, and after the earlier state was saved, so that Restore
        // can undo it.
        negotiation.state = NegotiationState.Finished;
        _status = StatusMessageQueue.ScheduleDefaultMessage();
        NegotiationService.SignFieldPlayerContract(negotiation, force)
            .Then(signed => OnSigned(negotiation, signed))
            .FinalizeWith(FailureHandler());
    }

    private void OnSigned(NegotiationVO negotiation, FieldPlayerVO? signed)
    {
        // The service may answer without a player; the squad and transfer list then stay as they
        // are, while the steps below still run.
        if (signed is not null)
        {
            TransferModel.RemoveTransfer(signed);
            // Adds only a player who now belongs to the manager's club and is not in the squad
            // yet, so an extension does not list the player twice.
            if (signed.club is { } club && club.id == ClubModel.MyClub.id && !SquadModel.MySquad.fieldPlayers.Contains(signed))
            {
                SquadModel.AddToSquad(signed, SquadModel.MySquad);
            }

            FieldPlayerUpdatedSignal.Dispatch(signed);
        }

        // An extension leaves now, and listening stops first, since a signed overlay closing later
        // would otherwise switch back a second time. A transfer keeps listening and leaves in
        // OnOverlayClosed.
        if (negotiation.IsContractExtension)
        {
            StopListening();
            SwitchMenuBackSignal.Dispatch(false);
        }

        RecalculateBudgetSignal.Dispatch();
        Track(negotiation, signed);
        // Comes last because releasing invokes OnSuccess, and by then the squad, budget and
        // tracking have been dealt with.
        this.ReleaseSafe();
    }

    /// <summary>
    /// Maps the server's error codes to their outcome. All but TooManyInstances fail the command;
    /// that one keeps it running while the manager decides. Restore runs in each case, so a forced
    /// second Sign saves the real earlier state and not Finished.
    /// </summary>
    private ErrorHandler FailureHandler()
    {
        var handler = new MissingCurrencyHandler(OpenShopSignal).OnMissingCurrency(Fail);
        handler.OnError(Code.TooManyInstances, AskToSignWithForce)
            .OnError(Code.FieldplayerAlreadySoldError, () =>
            {
                Fail();
                // The signal goes out when the message is closed, not when the error arrives.
                ShowError(NotAvailable, SignFieldPlayerErrorSignal.Dispatch);
            })
            .OnError(Code.DirectTransferMaxPerClubReached, () =>
            {
                Fail();
                UiMessageFactory.ShowDefaultInfoMessage(
                    VellLocalization.Get("dialog_direct_transfer_limit_with_club_reached_message"),
                    VellLocalization.Get("dialog_direct_transfer_limit_with_club_reached_header"),
                    type: AbstractUiMessage.MessageType.error);
            })
            .OnUnhandledError(() =>
            {
                Fail();
                ShowError(NotAvailable, null);
                return Pitchdesk.Engine.LogLevel.Warning;
            })
            .Always(Restore);
        return handler;
    }

    /// <summary>
    /// Agreeing signs again within the same retained command; declining fails it, which informs the
    /// caller through OnFail.
    /// </summary>
    private void AskToSignWithForce() => UiMessageFactory.ShowDefaultDecisionMessage(
        VellLocalization.Get("dialog_body_direct_transfer_other_abort"),
        VellLocalization.Get("dialog_headline_direct_transfer_other_abort"),
        () => Sign(force: true),
        Fail);

    // What was shown before the signature comes back, so that the summary and its button return.
    private void Restore()
    {
        _negotiation?.state = _stateBefore;
        // Shows the negotiation that the model holds; without one there is nothing to redraw.
        if (DetailModel.negotiation is { } shown)
        {
            NegotiationUpdatedSignal.Dispatch(shown);
        }
    }

    private static void ShowError(string key, Action? onClose) => UiMessageFactory.ShowDefaultErrorMessage(
        VellLocalization.Get($"dialog_message_{key}"), VellLocalization.Get($"dialog_headline_{key}"), onClose);

    private void OnOverlayOpened(IOverlayParameter parameter)
    {
        // Stops listening after the first match, since one signed overlay is enough to arm
        // OnOverlayClosed.
        if (parameter is FieldPlayerSignedOverlayParameter)
        {
            OpenOverlaySignal.RemoveListener(OnOverlayOpened);
            _isOverlayOpen = true;
        }
    }

    private void OnOverlayClosed()
    {
        // An overlay that closes before the signed one has opened finds the flag false and changes
        // nothing.
        if (_isOverlayOpen)
        {
            CloseActiveOverlaySignal.RemoveListener(OnOverlayClosed);
            _isOverlayOpen = false;
            SwitchMenuBackSignal.Dispatch(false);
        }
    }

    private void StopListening()
    {
        OpenOverlaySignal.RemoveListener(OnOverlayOpened);
        CloseActiveOverlaySignal.RemoveListener(OnOverlayClosed);
    }

    private void Track(NegotiationVO negotiation, FieldPlayerVO? signed)
    {
        // Only a transfer is reported as budget spent.
        if (!negotiation.IsContractExtension)
        {
            AnalyticsService.SendCurrencyEvent(CurrencyType.Budget, (int)negotiation.transferValue, "signFieldPlayerContract");
        }

        // The salary comes from the signed player, or from the one passed in when the service
        // returned none, and is 0 without a contract.
        List<KeyValuePair<string, object?>> parameters =
        [
            new("isContractExtension", negotiation.IsContractExtension),
            new("salary", (signed ?? Signing.FieldPlayer).contract?.Salary ?? 0),
            new("clubClaims", negotiation.transferValue),
        ];
        if (negotiation.fieldPlayerClaims is { } claims)
        {
            parameters.Add(new("fpClaimsContract", claims.contractDuration));
            parameters.Add(new("fpClaimsSalary", claims.currency1));
        }

        AnalyticsService.SendDesignEvent("fieldPlayer.signContract", parameters);
        // Also closes the status message as successful, so a signing that skipped Track would
        // leave the message unsettled.
        _status?.Success();
    }
}
