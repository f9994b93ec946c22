/*
 * Passes each call on to either the tutorial service or the server-backed one, so callers need not
 * know which is active. Service, inherited from the base class, stands for the one in use, and
 * RealService for the server-backed one. Only the loading of the rules bypasses that choice.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.service.impl;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.negotiation.model.vo;
using com.brambleworks.pitchdesk.mvcs.negotiation.service.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.negotiation.service.impl;

/// <summary>Negotiates on the device while the tutorial plays on its own data. The rules always come from the server.</summary>
public sealed class NegotiationServiceWrapper
    : FactoryServiceWrapper<INegotiationService, TutorialNegotiationService, NegotiationService>, INegotiationService
{
    /// <summary>
    /// Has to use RealService, because TutorialNegotiationService does not override this method and
    /// the inherited version throws NotSupportedException.
    /// </summary>
    public IPromise<FieldPlayerNegotiationPropertyVO> LoadFieldPlayerNegotiationProperties() =>
        RealService.LoadFieldPlayerNegotiationProperties();

    /// <summary>
    /// Release fees exist only on the server-backed service; the tutorial service throws for this
    /// and for AcceptReleaseFee.
    /// </summary>
    public IPromise<NegotiationVO> SendReleaseFeeOffer(NegotiationVO negotiation, long offer) =>
        Service.SendReleaseFeeOffer(negotiation, offer);

    public IPromise<NegotiationVO> AcceptReleaseFee(NegotiationVO negotiation) => Service.AcceptReleaseFee(negotiation);

    public IPromise<NegotiationVO> SendFieldPlayerOffer(NegotiationVO negotiation, FieldPlayerContractTermsVO offer) =>
        Service.SendFieldPlayerOffer(negotiation, offer);

    public IPromise<FieldPlayerVO> SignFieldPlayerContract(NegotiationVO negotiation, bool force) =>
        Service.SignFieldPlayerContract(negotiation, force);

    /// <summary>
    /// Here it is the other way round: the tutorial service answers, while NegotiationService
    /// throws.
    /// </summary>
    public IPromise<List<NegotiationVO>> LoadNegotiationsByIds(List<ObjectId> ids) => Service.LoadNegotiationsByIds(ids);

    /// <summary>
    /// The tutorial service does not support aborting and throws.
    /// </summary>
    public IPromise<NegotiationVO> AbortNegotiation(NegotiationVO negotiation) => Service.AbortNegotiation(negotiation);

    public IPromise<List<NegotiationVO>> GetMyNegotiations() => Service.GetMyNegotiations();

    public IPromise<NegotiationVO> StartNegotiationFromTransferMarket(FieldPlayerVO fieldPlayer, string countryCode) =>
        Service.StartNegotiationFromTransferMarket(fieldPlayer, countryCode);

    /// <summary>
    /// Direct links and contract extensions also throw while the tutorial service is in use.
    /// </summary>
    public IPromise<NegotiationVO> StartNegotiationFromDirectLink(ObjectId listingId) =>
        Service.StartNegotiationFromDirectLink(listingId);

    public IPromise<NegotiationVO> StartContractExtension(FieldPlayerVO fieldPlayer) =>
        Service.StartContractExtension(fieldPlayer);

    public IPromise ReactToOfferLetter(string letterId, bool accept) => Service.ReactToOfferLetter(letterId, accept);
}
