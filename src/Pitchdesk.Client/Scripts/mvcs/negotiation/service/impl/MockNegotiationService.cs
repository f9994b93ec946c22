/*
 * Supplies invented data in place of server answers. GetMyNegotiations makes up a fresh list from
 * the user's squad on each call, and these entries are not stored as Current. Only
 * LoadNegotiationStatus opens a current negotiation, so it has to run before
 * UpdateFieldPlayerOffer or the inherited signing, which both insist on the current one. Letters
 * are simulated by dispatching LetterReceivedSignal.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.inbox.config;
using com.brambleworks.pitchdesk.mvcs.inbox.model.vo;
using com.brambleworks.pitchdesk.mvcs.negotiation.model.vo;
using com.brambleworks.pitchdesk.mvcs.squad.model.impl;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Negotiation;
using Pitchdesk.Mvcs;
using MessagingContent = Generated.Tallis.Modules.Messaging.Content;

namespace com.brambleworks.pitchdesk.mvcs.negotiation.service.impl;

/// <summary>Canned negotiations for working on the screens without a server.</summary>
public sealed class MockNegotiationService : LocalNegotiationService
{
    /// <summary>
    /// An upper limit: a squad of three players yields three negotiations, an empty one yields
    /// none.
    /// </summary>
    private const int NegotiationCount = 5;

    [Inject] public LetterReceivedSignal LetterReceivedSignal { get; set; } = null!;

    /// <summary>
    /// ToList fixes the random states once per call; a lazy sequence would draw new ones at each
    /// enumeration.
    /// </summary>
    public override IPromise<List<NegotiationVO>> GetMyNegotiations() =>
        Promise.Resolved(SquadModel.MySquad.fieldPlayers.Take(NegotiationCount).Select(Invent).ToList());

    /// <summary>
    /// The defaults of the value object serve as rules, with no classes and no role ranges.
    /// </summary>
    public override IPromise<FieldPlayerNegotiationPropertyVO> LoadFieldPlayerNegotiationProperties() =>
        Promise.Resolved(new FieldPlayerNegotiationPropertyVO());

    /// <summary>
    /// Works on any negotiation, including the invented ones, because it does not ask for the
    /// current one.
    /// </summary>
    public override IPromise<NegotiationVO> AbortNegotiation(NegotiationVO negotiation)
    {
        negotiation.state = NegotiationState.Aborted;
        return Promise.Resolved(negotiation);
    }

    public override IPromise ReactToOfferLetter(string letterId, bool accept) => Promise.Resolved();

    /// <summary>
    /// The first call decides the player. Later calls return the same negotiation even if another
    /// player is passed.
    /// </summary>
    public IPromise<NegotiationVO> LoadNegotiationStatus(FieldPlayerVO fieldPlayer) =>
        Promise.Resolved(
            Current ?? Open(fieldPlayer, NegotiationState.Init, new() { currency1 = 10_000_000, contractDuration = 2 }));

    public IPromise<List<FieldPlayerVO>> LoadTransfers() => Promise.Resolved<List<FieldPlayerVO>>([]);

    public IPromise<NegotiationVO> UpdateFieldPlayerOffer(NegotiationVO negotiation)
    {
        // Needed here because the next line reads fieldPlayerOffer before MeetClaims can make its
        // own null check.
        ArgumentNullException.ThrowIfNull(negotiation);
        MeetClaims(negotiation, negotiation.fieldPlayerOffer);
        return Promise.Resolved(negotiation);
    }

    /// <summary>
    /// Puts the negotiation back to its initial state with fixed claims, then announces a letter
    /// sent in the name of the owner club, which must therefore be set.
    /// </summary>
    public void OnSendNPCLetter(NegotiationVO negotiation)
    {
        negotiation.state = NegotiationState.Init;
        negotiation.fieldPlayerClaims = new()
        {
            promise = FieldPlayerPromise.rotation,
            currency1 = 2_000_000,
            contractDuration = 3,
        };
        LetterReceivedSignal.Dispatch(new LetterVO
        {
            id = "TutorialNegotiationLetter",
            content = new MessagingContent { Sender = new() { Text = negotiation.ownerClub.name } },
            sendDate = GameTimer.Now,
        });
    }

    /// <summary>
    /// The index, 0 to 4, keeps the made-up clubs apart, while the negotiation id is the same for
    /// all entries.
    /// </summary>
    private static NegotiationVO Invent(FieldPlayerVO fieldPlayer, int index) => new()
    {
        id = "MocKId",
        state = EnumUtil.GetRandomEnum<NegotiationState>(),
        updateTimeStamp = GameTimer.Now,
        lastModified = GameTimer.Now,
        fieldPlayerClaims = new FieldPlayerContractTermsVO(),
        fieldPlayerOffer = new FieldPlayerContractTermsVO(),
        fieldPlayer = fieldPlayer,
        ownerClub = fieldPlayer.club!,
        initiatorClub = new ClubVO { id = $"RandomTranferClubId{index}", name = $"TransferClub{index}" },
    };
}
