/*
 * Writes the manager's edit into the negotiation object itself, recalculates the salary and tells
 * the listeners. The negotiation's state decides which single field of the update is used.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.negotiation.config;
using com.brambleworks.pitchdesk.mvcs.negotiation.model.api;
using Generated.Tallis.Modules.Negotiation;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.controller;

/// <summary>Keeps the manager's edit of the present step on the client and prices it. Nothing is sent.</summary>
public sealed class UpdateFieldPlayerOfferCommand : Command
{
    [Inject] public NegotiationVO Negotiation { get; set; } = null!;
    [Inject] public OfferUpdateVO OfferUpdate { get; set; } = null!;
    [Inject] public INegotiationModel NegotiationModel { get; set; } = null!;
    [Inject] public NegotiationUpdatedSignal NegotiationUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        // The other fields of the update are ignored: in RolePromise, a changed contract duration
        // has no effect. A state without an editable offer throws before anything is written or
        // dispatched.
        switch (Negotiation.state)
        {
            case NegotiationState.ContractDuration:
                Offer().contractDuration = OfferUpdate.contractDuration;
                break;
            case NegotiationState.RolePromise:
                Offer().promise = OfferUpdate.rolePromise;
                break;
            case NegotiationState.ReleaseFee:
                Negotiation.releaseFeeOffer = OfferUpdate.transferFeeOffer;
                break;
            default:
                throw new InvalidOperationException($"Cannot adjust offers in {Negotiation.state} state");
        }

        // Priced after the edit, because GetSalary takes the whole negotiation. While only a fee
        // has been offered there may be no player offer, and then no salary is set.
        if (Negotiation.fieldPlayerOffer is { } offer)
        {
            offer.currency1 = NegotiationModel.GetSalary(Negotiation);
        }

        NegotiationUpdatedSignal.Dispatch(Negotiation);
    }

    /// <summary>
    /// Creates the offer on the first edit and attaches it to the negotiation, so a later edit of
    /// the length keeps the role chosen before.
    /// </summary>
    private FieldPlayerContractTermsVO Offer() => Negotiation.fieldPlayerOffer ??= new FieldPlayerContractTermsVO();
}
