/*
 * Runs a scripted transfer without a server. Starting from the transfer market opens the talks,
 * each offer is adjusted to the player's claims and moves the state one step on, and the inherited
 * signing brings him into the squad. Accepting an offer letter is a separate path that removes one
 * of the user's players.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.inbox.model.api;
using com.brambleworks.pitchdesk.mvcs.squad.model.impl;
using com.brambleworks.pitchdesk.mvcs.tutorial.model;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Negotiation;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.negotiation.service.impl;

/// <summary>The tutorial's negotiation, in which the player agrees to every step, and its sale by offer letter.</summary>
public sealed class TutorialNegotiationService : LocalNegotiationService
{
    [Inject] public FieldPlayerSoldSignal FieldPlayerSoldSignal { get; set; } = null!;
    [Inject] public ILetterModel LetterModel { get; set; } = null!;

    /// <summary>
    /// One negotiation per service instance: a second call returns the first, whatever player is
    /// passed and even if it is finished.
    /// </summary>
    public override IPromise<NegotiationVO> StartNegotiationFromTransferMarket(FieldPlayerVO fieldPlayer, string countryCode) =>
        Promise.Resolved(Current ?? Start(fieldPlayer));

    public override IPromise<NegotiationVO> SendFieldPlayerOffer(NegotiationVO negotiation, FieldPlayerContractTermsVO offer)
    {
        // Runs before the state changes, so a negotiation that is not the current one is rejected
        // without moving on.
        MeetClaims(negotiation, offer);
        // Talks start at RolePromise, so the first offer leads to ContractDuration, the second to
        // OfferSummary and the third to Finished. A further offer throws and leaves the state as
        // it is.
        negotiation.state = negotiation.state switch
        {
            NegotiationState.Init => NegotiationState.RolePromise,
            NegotiationState.RolePromise => NegotiationState.ContractDuration,
            NegotiationState.ContractDuration => NegotiationState.OfferSummary,
            NegotiationState.OfferSummary => NegotiationState.Finished,
            _ => throw new InvalidOperationException("Negotiation is in invalid state"),
        };
        return Promise.Resolved(negotiation);
    }

    public override IPromise<List<NegotiationVO>> GetMyNegotiations() =>
        Promise.Resolved<List<NegotiationVO>>(Current is null ? [] : [Current]);

    public override IPromise ReactToOfferLetter(string letterId, bool accept)
    {
        // A declined letter changes nothing and resolves at once.
        if (accept)
        {
            // A letter without an "fp" entry, or with one that holds no player, means the script
            // is out of step, so it throws.
            var offered = LetterModel.GetById(letterId).payload.GetValueOrDefault("fp")?.FieldPlayer
                ?? throw new InvalidTutorialStateException($"letter {letterId} does not contain a field player");
            // The letter holds only a descriptor, so the squad's own object is found by id; that
            // object is what must be removed.
            var sold = SquadModel.MySquad.fieldPlayers.Find(fieldPlayer => fieldPlayer.id.oid == offered.Id)
                ?? throw new InvalidTutorialStateException($"fp {offered.Id} is not in my squad. LetterId = {letterId}");
            // He leaves the squad before the signal, so listeners find it without him.
            SquadModel.RemoveFromSquad(sold, SquadModel.MySquad);
            FieldPlayerSoldSignal.Dispatch(sold, false);
        }

        return Promise.Resolved();
    }

    // He asks the salary that his profile shows, so that the talks and his card agree.
    private static FieldPlayerContractTermsVO ScriptedTerms(FieldPlayerVO fieldPlayer) => new()
    {
        promise = FieldPlayerPromise.rotation,
        currency1 = fieldPlayer.contract is { Salary: > 0 and var salary } ? salary : 1_000_000,
        contractDuration = 3,
    };

    private NegotiationVO Start(FieldPlayerVO fieldPlayer)
    {
        // Skips the Init state. A salary of 250,000 in his contract becomes the claim, while no
        // contract or a salary of 0 gives 1,000,000.
        var negotiation = Open(fieldPlayer, NegotiationState.RolePromise, ScriptedTerms(fieldPlayer));
        // A second call builds a separate object, so a changed salary in the offer does not alter
        // the claims.
        negotiation.fieldPlayerOffer = ScriptedTerms(fieldPlayer);
        negotiation.origin = NegotiationOrigin.TransferMarket;
        negotiation.updateTimeStamp = GameTimer.Now;
        return negotiation;
    }
}
