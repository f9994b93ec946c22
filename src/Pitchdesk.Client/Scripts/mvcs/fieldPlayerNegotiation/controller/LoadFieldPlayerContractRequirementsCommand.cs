/*
 * Finds or opens the negotiation that the screen works on and publishes it through the detail
 * model and NegotiationUpdatedSignal. Execute retains the command while Load's promise is pending;
 * Show releases it on success, and ShowStartError fails it and leads back out of the screen.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.model;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.negotiation.config;
using com.brambleworks.pitchdesk.mvcs.negotiation.model.api;
using com.brambleworks.pitchdesk.mvcs.negotiation.service.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.controller;

/// <summary>Goes on with the player's running negotiation, or opens one the way the screen was reached.</summary>
public sealed class LoadFieldPlayerContractRequirementsCommand : Command
{
    [Inject] public FieldPlayerNegotiationSetup Setup { get; set; } = null!;
    [Inject] public IFieldPlayerDetailModel DetailModel { get; set; } = null!;
    [Inject] public INegotiationModel NegotiationModel { get; set; } = null!;
    [Inject] public INegotiationService NegotiationService { get; set; } = null!;
    [Inject] public NegotiationUpdatedSignal NegotiationUpdatedSignal { get; set; } = null!;
    [Inject] public SwitchMenuBackSignal SwitchMenuBackSignal { get; set; } = null!;

    public override void Execute()
    {
        // Returns before Retain, so that the command does not stay pending when there is nothing
        // to load.
        if (Setup.state != FieldPlayerDetailState.negotiation)
        {
            return;
        }

        Retain();
        Load()
            .Then(Show)
            .FinalizeWith(new ErrorHandler().Always(ShowStartError));
    }

    private IPromise<NegotiationVO> Load()
    {
        // A negotiation that has not ended wins over both the origin and the one in the setup, so
        // reopening the screen does not start a second one with the same player.
        var latest = NegotiationModel.GetLatestNegotiation(NegotiationModel.GetByFieldPlayerId(Setup.fieldPlayer.id));
        if (latest is { HasEnded: false })
        {
            return Promise.Resolved(latest);
        }

        return Setup.origin switch
        {
            NegotiationOrigin.TransferMarket =>
                NegotiationService.StartNegotiationFromTransferMarket(Setup.fieldPlayer, Setup.CountryCode),
            NegotiationOrigin.ContractExtension => NegotiationService.StartContractExtension(Setup.fieldPlayer),

            // The academy and a link hand over the negotiation that they opened; without one there is nothing to go on.
            _ when Setup.negotiation is { } opened => Promise.Resolved(opened),
            _ => Promise.Rejected<NegotiationVO>(
                new InvalidOperationException($"no negotiation to load for origin {Setup.origin}")),
        };
    }

    private void Show(NegotiationVO negotiation)
    {
        // DetailModel.Origin prefers the negotiation's origin to its own, so a resumed negotiation
        // has to take on the way the screen was reached this time. The model is set before the
        // dispatch, so that listeners can read it.
        negotiation.origin = Setup.origin;
        DetailModel.negotiation = negotiation;
        NegotiationUpdatedSignal.Dispatch(negotiation);
        this.ReleaseSafe();
    }

    private void ShowStartError()
    {
        // The command ends at once, but the screen is left only when the message is closed.
        Fail();
        UiMessageFactory.ShowDefaultErrorMessage(
            VellLocalization.Get("error_start_negotiation_error_body"),
            VellLocalization.Get("error_start_negotiation_error_headline"),
            () => SwitchMenuBackSignal.Dispatch(false));
    }
}
