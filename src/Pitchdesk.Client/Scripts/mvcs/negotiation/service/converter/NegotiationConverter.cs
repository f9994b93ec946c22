/*
 * Copies a negotiation message from the server onto the record that the negotiation model returns
 * for its id. Clubs and the player are not built from the message but looked up by id in their
 * models, so their descriptors have to be known before a conversion starts. NegotiationService
 * sees to that for pushed lists by filling its repositories first.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.negotiation.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Negotiation;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;

namespace com.brambleworks.pitchdesk.mvcs.negotiation.service.converter;

/// <summary>Fills the negotiation model's record in place, so that a screen holding it sees the new state.</summary>
public sealed class NegotiationConverter : IConverter<Negotiation, NegotiationVO>
{
    [Inject] public INegotiationModel NegotiationModel { get; set; } = null!;
    [Inject] public IFieldPlayerModel FieldPlayerModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;

    public NegotiationVO Convert(Negotiation model)
    {
        var negotiation = NegotiationModel.GetById(new ObjectId(model.Id));
        // The initiator is the account that opened the talks, while the owner is the club named in
        // the player's descriptor.
        negotiation.initiatorClub = ClubModel.GetById(model.AccountId);
        negotiation.ownerClub = ClubModel.GetById(model.FieldPlayerDesc.ClubDesc.Id);
        negotiation.fieldPlayer = FieldPlayerModel.GetById(model.FieldPlayerDesc.Id);
        negotiation.transferValue = model.TransferValue;
        negotiation.state = model.State;
        // This is the server's time of the last change, whereas updateTimeStamp below takes the
        // client's game time at conversion.
        negotiation.lastModified = model.Updated.GetUnixMillis();
        negotiation.updateTimeStamp = GameTimer.Now;
        negotiation.archetype = model.Class;
        negotiation.releaseFeeOffer = model.ReleaseFeeOffer;
        negotiation.patience = model.Patience;
        negotiation.discount = model.Discount;
        // Passing the claim as both arguments yields the claim itself, since every fallback leads
        // back to it.
        negotiation.fieldPlayerClaims = ToTerms(model.OriginalClaim, model.OriginalClaim);
        // Each term falls back on its own. An offer of role 0, salary 500 and length 0 against a
        // current claim of role 2, salary 400 and length 3 gives role 2, salary 500 and length 3.
        // Without an offer the whole current claim is taken.
        negotiation.fieldPlayerOffer = ToTerms(model.Offer, model.CurrentClaim);
        negotiation.createdTimeStamp = model.Created.GetUnixMillis();

        // The server marks no transfer as completed; a signed transfer is one, and the overview dates it by its last change.
        negotiation.transferCompleted = model.State == NegotiationState.Finished && !negotiation.IsContractExtension;
        return negotiation;
    }

    // A term that the offer leaves open is the claim's.
    private static FieldPlayerContractTermsVO ToTerms(NegotiationOffer? offer, NegotiationOffer claim) => new()
    {
        promise = (int)(offer is { RolePromise: not 0 } ? offer : claim).RolePromise,
        currency1 = (offer is { Currency1: > 0 } ? offer : claim).Currency1,
        contractDuration = (offer is { ContractDuration: > 0 } ? offer : claim).ContractDuration,
    };
}
