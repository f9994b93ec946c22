/*
 * Plays one negotiation in memory: a derived service creates it with Open, which stores it in
 * Current, and later steps work on that object. Signing and MeetClaims first check through
 * RequireCurrent that they were handed this same negotiation. Signing changes the player and the
 * squad and then announces it by signals, as no server push will do so. Steps that a derived
 * service does not override throw NotSupportedException straight at the caller, not through a
 * rejected promise.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.negotiation.model.vo;
using com.brambleworks.pitchdesk.mvcs.negotiation.service.api;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Negotiation;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.negotiation.service.impl;

/// <summary>Base of the services that play a single negotiation on the device. What they leave out is not supported.</summary>
public abstract class LocalNegotiationService : INegotiationService
{
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public ISquadModel SquadModel { get; set; } = null!;
    [Inject] public SquadUpdatedSignal SquadUpdatedSignal { get; set; } = null!;
    [Inject] public FieldPlayerUpdatedSignal FieldPlayerUpdatedSignal { get; set; } = null!;
    [Inject] public FieldPlayerJoinedSignal FieldPlayerJoinedSignal { get; set; } = null!;

    /// <summary>
    /// Only Open sets this, and nothing resets it to null, so a finished negotiation stays current
    /// until Open runs again.
    /// </summary>
    protected NegotiationVO? Current { get; private set; }

    public abstract IPromise<List<NegotiationVO>> GetMyNegotiations();

    public abstract IPromise ReactToOfferLetter(string letterId, bool accept);

    /// <summary>
    /// Yields a list with the current negotiation if its id is among those asked for, and an empty
    /// list otherwise.
    /// </summary>
    public IPromise<List<NegotiationVO>> LoadNegotiationsByIds(List<ObjectId> ids) =>
        Promise.Resolved<List<NegotiationVO>>(Current is not null && ids.Remove(Current.id) ? [Current] : []);

    /// <summary>
    /// Completes the transfer at once, whatever state the talks are in, as long as the negotiation
    /// is the current one.
    /// </summary>
    public IPromise<FieldPlayerVO> SignFieldPlayerContract(NegotiationVO negotiation, bool force)
    {
        // The check comes first so that a foreign negotiation leaves the player and the squad
        // untouched.
        RequireCurrent(negotiation);
        var fieldPlayer = negotiation.fieldPlayer;
        // Club and owner are set before the signals below, so listeners already see the player as
        // the user's own.
        fieldPlayer.club = ClubModel.MyClub;
        fieldPlayer.player = PlayerModel.MyPlayer;
        fieldPlayer.updateTimeStamp = GameTimer.Now;
        negotiation.state = NegotiationState.Finished;
        // The squad has to contain the player before SquadUpdatedSignal hands it to listeners.
        SquadModel.AddToSquad(fieldPlayer, SquadModel.MySquad);
        FieldPlayerUpdatedSignal.Dispatch(fieldPlayer);
        SquadUpdatedSignal.Dispatch(SquadModel.MySquad);
        FieldPlayerJoinedSignal.Dispatch(fieldPlayer);
        return Promise.Resolved(fieldPlayer);
    }

    /// <summary>
    /// Listing a player resolves with him unchanged; taking him off the list is not supported.
    /// </summary>
    public IPromise<FieldPlayerVO> SetFieldPlayerTransferListState(FieldPlayerVO fieldPlayer, bool isOnTransferList) =>
        isOnTransferList ? Promise.Resolved(fieldPlayer) : throw Unsupported();

    public virtual IPromise<FieldPlayerNegotiationPropertyVO> LoadFieldPlayerNegotiationProperties() => throw Unsupported();

    public virtual IPromise<NegotiationVO> SendFieldPlayerOffer(NegotiationVO negotiation, FieldPlayerContractTermsVO offer) =>
        throw Unsupported();

    public virtual IPromise<NegotiationVO> AbortNegotiation(NegotiationVO negotiation) => throw Unsupported();

    public virtual IPromise<NegotiationVO> StartNegotiationFromTransferMarket(FieldPlayerVO fieldPlayer, string countryCode) =>
        throw Unsupported();

    public IPromise<NegotiationVO> SendReleaseFeeOffer(NegotiationVO negotiation, long offer) => throw Unsupported();

    public IPromise<NegotiationVO> AcceptReleaseFee(NegotiationVO negotiation) => throw Unsupported();

    public IPromise<NegotiationVO> StartNegotiationFromDirectLink(ObjectId listingId) => throw Unsupported();

    public IPromise<NegotiationVO> StartContractExtension(FieldPlayerVO fieldPlayer) => throw Unsupported();

    /// <summary>
    /// Replaces any earlier negotiation, after which RequireCurrent rejects the old one. The player
    /// must have a club, since it becomes the owner club.
    /// </summary>
    protected NegotiationVO Open(FieldPlayerVO fieldPlayer, NegotiationState state, FieldPlayerContractTermsVO claims) =>
        Current = new NegotiationVO
        {
            id = "TutorialNegotiation",
            fieldPlayer = fieldPlayer,
            initiatorClub = ClubModel.MyClub,
            ownerClub = fieldPlayer.club!,
            state = state,
            fieldPlayerClaims = claims,
        };

    /// <summary>Makes the offer name exactly the role and length that the player claims; its salary stays.</summary>
    protected void MeetClaims(NegotiationVO negotiation, FieldPlayerContractTermsVO? offer)
    {
        RequireCurrent(negotiation);
        // The caller's own object becomes the offer and is changed below. An offer of length 1 at
        // salary 500 against a claimed length of 3 becomes length 3 at salary 500; a null offer
        // becomes a new one.
        negotiation.fieldPlayerOffer = offer ??= new FieldPlayerContractTermsVO();
        offer.promise = negotiation.fieldPlayerClaims.promise;
        offer.contractDuration = negotiation.fieldPlayerClaims.contractDuration;
    }

    private void RequireCurrent(NegotiationVO negotiation)
    {
        ArgumentNullException.ThrowIfNull(negotiation);
        // This also throws when no negotiation has been opened yet, because Current is then null.
        if (negotiation != Current)
        {
            throw new InvalidOperationException("Operated on unknown negotiation");
        }
    }

    /// <summary>
    /// The message names the concrete service, which tells the derived classes apart in a log.
    /// </summary>
    private NotSupportedException Unsupported() => new($"{GetType().Name} does not offer this step");
}
