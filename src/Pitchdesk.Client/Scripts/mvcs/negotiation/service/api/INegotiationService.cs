/*
 * Defines the steps of a negotiation: the Start methods yield the negotiation that later offers,
 * signing and aborting take as their argument. Results come as promises, but an implementation may
 * also throw directly for a step it does not support.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.negotiation.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.negotiation.service.api;

/// <summary>Opens, conducts and ends negotiations. The state after a step arrives with the pushed negotiations.</summary>
public interface INegotiationService
{
    IPromise<FieldPlayerNegotiationPropertyVO> LoadFieldPlayerNegotiationProperties();

    /// <summary>
    /// NegotiationService takes this offer only in the ReleaseFee state and throws otherwise.
    /// </summary>
    IPromise<NegotiationVO> SendReleaseFeeOffer(NegotiationVO negotiation, long offer);

    IPromise<NegotiationVO> AcceptReleaseFee(NegotiationVO negotiation);

    /// <summary>Offers the role or the contract length, whichever the talks have come to.</summary>
    IPromise<NegotiationVO> SendFieldPlayerOffer(NegotiationVO negotiation, FieldPlayerContractTermsVO offer);

    IPromise<FieldPlayerVO> SignFieldPlayerContract(NegotiationVO negotiation, bool force);

    /// <summary>
    /// The local services answer from the one negotiation they hold, while NegotiationService
    /// throws NotSupportedException.
    /// </summary>
    IPromise<List<NegotiationVO>> LoadNegotiationsByIds(List<ObjectId> ids);

    IPromise<NegotiationVO> AbortNegotiation(NegotiationVO negotiation);

    IPromise<List<NegotiationVO>> GetMyNegotiations();

    IPromise<NegotiationVO> StartNegotiationFromTransferMarket(FieldPlayerVO fieldPlayer, string countryCode);

    IPromise<NegotiationVO> StartNegotiationFromDirectLink(ObjectId listingId);

    IPromise<NegotiationVO> StartContractExtension(FieldPlayerVO fieldPlayer);

    IPromise ReactToOfferLetter(string letterId, bool accept);
}
