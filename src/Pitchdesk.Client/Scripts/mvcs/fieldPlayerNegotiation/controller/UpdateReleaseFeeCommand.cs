/*
 * Checks the offered release fee, notes it in the negotiation and sends it through the shared
 * Send.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.model.vo;
using Generated.Tallis.Modules.Negotiation;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.controller;

/// <summary>Offers the selling club a release fee.</summary>
public sealed class UpdateReleaseFeeCommand : NegotiationStepCommand
{
    [Inject] public OfferUpdateVO Update { get; set; } = null!;

    public override void Execute()
    {
        // Tests the state that the update carries, not the negotiation's own.
        if (Update.negotiationState != NegotiationState.ReleaseFee)
        {
            throw new InvalidOperationException($"invalid negotiation state {Update.negotiationState} for transfer fee change");
        }

        // Zero is refused too, so the smallest whole fee is 1.
        if (Update.transferFeeOffer <= 0)
        {
            throw new InvalidOperationException("invalid transfer fee given");
        }

        Negotiation.releaseFeeOffer = Update.transferFeeOffer;
        // A refusal dispatches nothing.
        Send(() => NegotiationService.SendReleaseFeeOffer(Negotiation, Update.transferFeeOffer), showAgainOnFailure: false);
    }
}
