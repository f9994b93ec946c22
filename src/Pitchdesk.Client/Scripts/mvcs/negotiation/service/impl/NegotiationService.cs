/*
 * Sends each step of a negotiation to the server as a typed request and receives constants and
 * negotiations as pushed models. The two load methods subscribe this object to a publisher, and
 * the matching OnMessageUpdated converts what arrives and stores it in the PushedModelLoad behind
 * the promise. Starting and aborting convert the negotiation contained in the reply. The other
 * steps resolve with the object they were given, whose new state comes with a later push. All
 * requests leave through Send.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.negotiation.config;
using com.brambleworks.pitchdesk.mvcs.negotiation.model.vo;
using com.brambleworks.pitchdesk.mvcs.negotiation.service.api;
using Generated.Tallis;
using Generated.Tallis.Modules.Negotiation;
using Generated.Tallis.Modules.Squad;
using Google.Protobuf;
using Orvex.VELL.Common;
using Orvex.VELL.Common.DescriptorRepository;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Publisher;
using Vell.Common.Service.Impl;
using VELL.Services.Club;
using VELL.Services.FieldPlayer;
using VellGames.Orvex.Conversion.Service;
using ClubDesc = Generated.Tallis.Modules.Club.Desc;
using NegotiationConstants = Generated.Tallis.Modules.Negotiation.ConstantsServerModel;
using NegotiationModelType = Generated.Tallis.Modules.Negotiation.ModelType;
using NegotiationRequest = Generated.Tallis.Modules.Negotiation.ClientRequestType;

namespace com.brambleworks.pitchdesk.mvcs.negotiation.service.impl;

/// <summary>Negotiates through the server, which decides every change of state.</summary>
public sealed class NegotiationService
    : VellService, INegotiationService, IMessageUpdated<NegotiationConstants>, IMessageUpdated<NegotiationsServerModel>
{
    /// <summary>
    /// OnMessageUpdated writes to Latest on these two holders, and the load methods hand out their
    /// promises.
    /// </summary>
    private readonly PushedModelLoad<FieldPlayerNegotiationPropertyVO> _constants = new("Negotiation constants");
    private readonly PushedModelLoad<List<NegotiationVO>> _negotiations = new("Negotiations");

    [Inject] public IModelUpdatePublisherProvider Publishers { get; set; } = null!;
    [Inject] public IConversionService ConversionService { get; set; } = null!;
    [Inject] public NegotiationsUpdatedSignal NegotiationsUpdatedSignal { get; set; } = null!;
    [Inject] public IDescriptorRepository<FieldPlayerDesc> FieldPlayerRepository { get; set; } = null!;
    [Inject] public IDescriptorRepository<ClubDesc> ClubDescriptorRepository { get; set; } = null!;

    /// <summary>
    /// The callback only subscribes and waits for the publisher; the rules themselves arrive
    /// through OnMessageUpdated.
    /// </summary>
    public IPromise<FieldPlayerNegotiationPropertyVO> LoadFieldPlayerNegotiationProperties() => _constants.Load(() =>
        Publishers.GetModelPublisher(ModuleType.Negotiation, (int)NegotiationModelType.Constants, NegotiationConstants.Parser)
            .WithListener(this)
            .Ready());

    /// <summary>
    /// Same path as the constants, but later pushes are also announced by
    /// NegotiationsUpdatedSignal.
    /// </summary>
    public IPromise<List<NegotiationVO>> GetMyNegotiations() => _negotiations.Load(() =>
        Publishers.GetModelPublisher(
            ModuleType.Negotiation, (int)NegotiationModelType.Negotiations, NegotiationsServerModel.Parser)
            .WithListener(this)
            .Ready());

    /// <summary>
    /// Throws at once instead of returning a rejected promise; GetMyNegotiations is the way to the
    /// data here.
    /// </summary>
    public IPromise<List<NegotiationVO>> LoadNegotiationsByIds(List<ObjectId> ids) =>
        throw new NotSupportedException("The server only hands over all negotiations at once");

    public IPromise<NegotiationVO> StartNegotiationFromTransferMarket(FieldPlayerVO fieldPlayer, string countryCode) =>
        Start(
            NegotiationRequest.StartTransfer,
            new StartTransferRequest { FieldPlayerId = fieldPlayer.id, CountryCode = countryCode });

    public IPromise<NegotiationVO> StartNegotiationFromDirectLink(ObjectId listingId) =>
        Start(NegotiationRequest.StartDirect, new StartDirectRequest { ListingId = listingId });

    public IPromise<NegotiationVO> StartContractExtension(FieldPlayerVO fieldPlayer) =>
        Start(NegotiationRequest.StartExtension, new StartExtensionRequest { FieldPlayerId = fieldPlayer.id });

    /// <summary>
    /// A wrong state throws before a promise exists, so a rejection handler on the result does not
    /// see it.
    /// </summary>
    public IPromise<NegotiationVO> SendReleaseFeeOffer(NegotiationVO negotiation, long offer)
    {
        if (negotiation.state != NegotiationState.ReleaseFee)
        {
            throw new InvalidOperationException($"cannot send club offer in {negotiation.state} state");
        }

        Log.Info("Send Release Fee Request");
        var request = new ReleaseFeeRequest { NegotiationId = negotiation.id, Currency1 = offer };
        // The reply's content is dropped. The promise only tells that the request succeeded, and
        // the negotiation passed in is not altered here.
        return Send(NegotiationRequest.ReleaseFee, request, ReleaseFeeResult.Parser).Then(() => negotiation);
    }

    /// <summary>
    /// No state is checked on the client, so the decision is left to the server.
    /// </summary>
    public IPromise<NegotiationVO> AcceptReleaseFee(NegotiationVO negotiation)
    {
        Log.Info("Send Release Fee Request");
        var request = new AcceptReleaseFeeRequest { NegotiationId = negotiation.id };
        return Send(NegotiationRequest.AcceptReleaseFee, request, AcceptReleaseFeeResult.Parser).Then(() => negotiation);
    }

    /// <summary>
    /// The state selects the request: RolePromise sends the role, ContractDuration sends the
    /// length, and both send the salary. Other states give a rejected promise, unlike
    /// SendReleaseFeeOffer, which throws.
    /// </summary>
    public IPromise<NegotiationVO> SendFieldPlayerOffer(NegotiationVO negotiation, FieldPlayerContractTermsVO offer)
    {
        var sent = negotiation.state switch
        {
            NegotiationState.RolePromise => PromiseRole(negotiation.id, offer),
            NegotiationState.ContractDuration => PromiseContract(negotiation.id, offer),
            _ => Promise.Rejected(new InvalidOperationException($"cannot send player offer in {negotiation.state} state")),
        };
        // Skipped when the request was rejected, so the caller receives the error instead of the
        // negotiation.
        return sent.Then(() => negotiation);
    }

    /// <summary>
    /// Resolves with the player object as it stands; changes to his club or squad are not made
    /// here.
    /// </summary>
    public IPromise<FieldPlayerVO> SignFieldPlayerContract(NegotiationVO negotiation, bool force)
    {
        var request = new SignRequest { NegotiationId = negotiation.id, FieldPlayerId = negotiation.fieldPlayer.id };
        return Send(NegotiationRequest.Sign, request, SignResult.Parser).Then(() => negotiation.fieldPlayer);
    }

    /// <summary>
    /// An already aborted negotiation resolves without a request, so calling this twice does no
    /// harm once the first state change has arrived.
    /// </summary>
    public IPromise<NegotiationVO> AbortNegotiation(NegotiationVO negotiation) => negotiation.state == NegotiationState.Aborted
        ? Promise.Resolved(negotiation)
        : Send(NegotiationRequest.Abort, new AbortRequest { NegotiationId = negotiation.id }, AbortResult.Parser)
            .Then(result => ConversionService.Convert<Negotiation, NegotiationVO>(result.Negotiation));

    public IPromise ReactToOfferLetter(string letterId, bool accept) =>
        Send(
            NegotiationRequest.ReactToOffer,
            new ReactToOfferRequest { LetterId = letterId, Accept = accept },
            ReactToOfferResult.Parser);

    /// <summary>
    /// The conversion finishes through a promise, so Latest changes only when that completes.
    /// </summary>
    public void OnMessageUpdated(NegotiationConstants model) =>
        ConversionService.Convert<NegotiationConstants, FieldPlayerNegotiationPropertyVO>(model)
            .Done(constants => _constants.Latest = constants);

    public void OnMessageUpdated(NegotiationsServerModel model)
    {
        // Both repositories are filled before the conversion, because NegotiationConverter looks
        // up clubs and players by id and would otherwise meet ids not yet known from this push.
        ClubDescriptorRepository.SetFromNegotiationList(model.Negotiations);
        FieldPlayerRepository.SetFromNegotiationList(model.Negotiations);
        ConversionService.Convert<Negotiation, NegotiationVO>(model.Negotiations).Done(negotiations =>
        {
            // Latest is set before the signal, so a listener that asks the service again gets the
            // new list.
            _negotiations.Latest = negotiations;
            // Until the load is resolved nothing is signalled; whoever is waiting receives the
            // list through the promise of GetMyNegotiations.
            if (_negotiations.IsResolved)
            {
                // The spread makes a new list, so a listener that adds or removes entries does not
                // change the stored one. The negotiations in it are shared.
                NegotiationsUpdatedSignal.Dispatch([.. negotiations]);
            }
        });
    }

    /// <summary>
    /// A revocation is only logged, and the constants loaded last stay in use.
    /// </summary>
    void IMessageUpdated<NegotiationConstants>.OnMessageRevoked() => Log.Error("ConstantsServerModel was revoked");

    void IMessageUpdated<NegotiationsServerModel>.OnMessageRevoked() => Log.Error("NegotiationsServerModel was revoked");

    /// <summary>
    /// The promise is cast by way of int to the server's enum, so the numeric values of both enums
    /// have to agree.
    /// </summary>
    private IPromise PromiseRole(string id, FieldPlayerContractTermsVO offer) => Send(
        NegotiationRequest.PromiseRole,
        new PromiseRoleRequest { NegotiationId = id, RolePromise = (RolePromise)(int)offer.promise, Currency1 = offer.currency1 },
        PromiseRoleResult.Parser);

    /// <summary>
    /// Carries the length and the salary but no role, which has a request of its own.
    /// </summary>
    private IPromise PromiseContract(string id, FieldPlayerContractTermsVO offer) => Send(
        NegotiationRequest.PromiseContract,
        new PromiseContractRequest { NegotiationId = id, ContractDuration = offer.contractDuration, Currency1 = offer.currency1 },
        PromiseContractResult.Parser);

    /// <summary>
    /// Shared end of the three ways to open talks: each reply holds the new negotiation, which is
    /// converted into the model's record without waiting for a push.
    /// </summary>
    private IPromise<NegotiationVO> Start(NegotiationRequest kind, IMessage request) =>
        Send(kind, request, StartResult.Parser)
            .Then(result => ConversionService.Convert<Negotiation, NegotiationVO>(result.Negotiation));

    /// <summary>
    /// Fixes the module and marks the request as coming from the user, so callers choose only kind,
    /// message and reply parser.
    /// </summary>
    private IPromise<T> Send<T>(NegotiationRequest kind, IMessage request, MessageParser<T> parser)
        where T : IMessage<T> => SendRequest(ModuleType.Negotiation, kind, request, parser, RequestOrigin.User);
}
