/*
 * Answers the client's requests that lead a negotiation from its opening to the signature. Open in
 * Negotiations sets the first state by the kind of talks: market talks begin with the fee,
 * listings with an accepted fee, and the rest with the role. The handlers for fee, role and length
 * fetch the talks in the state they expect, so a step out of turn is refused, and pass them on
 * with MoveTo. Sign ends the talks and leaves squad, money and contract to Signings. The module
 * keeps no state of its own.
 */
using Generated.Tallis;
using Generated.Tallis.Modules.Negotiation;
using FieldPlayerOrigin = Generated.Tallis.Modules.Squad.FieldPlayerOrigin;
using FieldPlayerServerModel = Generated.Tallis.Modules.Squad.FieldPlayerServerModel;
using GameCode = Generated.Tallis.Errors.Code;
using RolePromise = Generated.Tallis.Modules.Squad.RolePromise;
using TriggerType = Generated.Tallis.Modules.Tracking.TriggerType;

namespace Pitchdesk.LocalServer;

/// <summary>The steps of a negotiation: the fee with the club, role and length with the player, and the signature.</summary>
public sealed class NegotiationModule(Backend backend) : ServerModule(backend, ModuleType.Negotiation)
{
    private const int LastYears = 2;
    /// <summary>
    /// Measured from the last update of finished talks, which MoveTo stamps when they are signed.
    /// </summary>
    private static readonly TimeSpan SameClubWindow = TimeSpan.FromDays(7);

    private static NegotiationRules Rules => NegotiationRules.Current;

    private Negotiations Negotiations => Get<Negotiations>();

    private Signings Signings => Get<Signings>();

    protected override void Register()
    {
        Handle<StartTransferRequest>(ClientRequestType.StartTransfer, StartTransfer);
        Handle<StartDirectRequest>(ClientRequestType.StartDirect, StartDirect);
        Handle<StartExtensionRequest>(ClientRequestType.StartExtension, StartExtension);
        Handle<ReleaseFeeRequest>(ClientRequestType.ReleaseFee, OfferFee);
        Handle<AcceptReleaseFeeRequest>(ClientRequestType.AcceptReleaseFee, ConfirmFee);
        Handle<PromiseRoleRequest>(ClientRequestType.PromiseRole, OfferRole);
        Handle<PromiseContractRequest>(ClientRequestType.PromiseContract, OfferLength);
        Handle<SignRequest>(ClientRequestType.Sign, Sign);
        Handle<AbortRequest>(ClientRequestType.Abort, Abort);
        Handle<ReactToOfferRequest>(
            ClientRequestType.ReactToOffer,
            (accountId, request) => Get<Listings>().AnswerBid(accountId, request.LetterId, request.Accept));
        Constants(ModelType.Constants, () => Rules.Constants);
        Model(ModelType.Negotiations, NegotiationsOf);
    }

    /// <summary>
    /// Includes ended talks that are still kept, so the client also sees how they came out.
    /// </summary>
    private NegotiationsServerModel NegotiationsOf(string accountId) =>
        new() { AccountId = accountId, Negotiations = { Negotiations.Of(accountId).Select(talks => talks.Record) } };

    private StartResult StartTransfer(string accountId, StartTransferRequest request)
    {
        // The claimed value becomes the fee that the seller's lowest limit is a share of.
        var offer = Get<Markets>().OfferOf(accountId, request.FieldPlayerId);
        return Start(accountId, offer.FieldPlayer, TalksKind.Market, offer.ClaimedValue);
    }

    private StartResult StartDirect(string accountId, StartDirectRequest request)
    {
        var listing = Get<Listings>().Find(request.ListingId) ?? throw new Refusal(GameCode.NotFound);
        Refusal.If(listing.AccountId == accountId, GameCode.InvalidTransferListing);
        // The player is read from the seller's squad. The value of the listing at this moment
        // becomes the agreed fee, and BuyFromManager compares it with the listing again at the
        // signature.
        return Start(accountId, Get<Squads>().Get(listing.AccountId, listing.FieldPlayerId), TalksKind.Listing, listing.Value);
    }

    private StartResult StartExtension(string accountId, StartExtensionRequest request)
    {
        var player = Get<Squads>().Get(accountId, request.FieldPlayerId);
        // Extensions open in the last season of a contract. Signings adds the new seasons to what
        // remains, so one season left and two agreed make three.
        Refusal.If(player.Contract.RemainingDuration > 1, GameCode.NotAvailableAtThisTime);
        Refusal.If(player.Contract.ExtensionLock, GameCode.ContractExtensionLock);

        // The client compares with the whole part of the threshold, and must not offer what is then refused.
        Refusal.If(player.Moral < (int)PlayerRules.Constants.MoraleConf.WontExtendMoralThreshold, GameCode.MoraleCritical);
        return Start(accountId, player, TalksKind.Extension, fee: 0);
    }

    private StartResult Start(string accountId, FieldPlayerServerModel player, TalksKind kind, long fee)
    {
        // With a maximum age of 36, a player of 33 may negotiate and one of 34 is refused. This is
        // checked before Open, so it also holds for talks that are already running.
        Refusal.If(player.Age + LastYears >= player.MaxAge, GameCode.MissingRequirement);
        // Open returns running talks about the same player, so asking again resumes them with the
        // patience that is left.
        return new StartResult { Negotiation = Negotiations.Open(accountId, player, kind, fee).Record };
    }

    // A fee that is too low is an answer, not an error: the client reads the patience that is left.
    private void OfferFee(string accountId, ReleaseFeeRequest request)
    {
        var talks = Negotiations.Get(accountId, request.NegotiationId, NegotiationState.ReleaseFee);
        var record = talks.Record;
        // An offer below 1 is an error and costs no patience.
        Refusal.If(request.Currency1 < 1, GameCode.ValueTooLow);
        record.ReleaseFeeOffer = request.Currency1;
        // What is agreed is the offer itself, even where it lies above the lowest fee.
        if (request.Currency1 >= talks.LowestFee)
        {
            record.TransferValue = request.Currency1;
            Negotiations.MoveTo(talks, NegotiationState.ReleaseFeeAccepted);
        }
        else
        {
            // The further the offer falls short, the more it costs. With 0.2 per refusal, a lowest
            // fee of 1000 and an offer of 900, the cost is 0.2 * (1 + 10 * 0.1) = 0.4, so full
            // patience drops to 0.6. An offer of 500 would cost 1.2 and end the talks. The divisor
            // is above zero here, as the offer is at least 1 and still below it.
            record.Patience = Rules.PatienceAfter(record.Patience, request.Currency1, talks.LowestFee);
            // Moving to the same state again is not idle: it renews the update time, from which
            // the talks go stale.
            Negotiations.MoveTo(talks, record.Patience > 0 ? NegotiationState.ReleaseFee : NegotiationState.Aborted);
        }
    }

    private void ConfirmFee(string accountId, AcceptReleaseFeeRequest request) => Negotiations.MoveTo(
        Negotiations.Get(accountId, request.NegotiationId, NegotiationState.ReleaseFeeAccepted),
        NegotiationState.RolePromise);

    private void OfferRole(string accountId, PromiseRoleRequest request)
    {
        var talks = Negotiations.Get(accountId, request.NegotiationId, NegotiationState.RolePromise);
        // Reckoned from the squad as it is now, which may have changed since the claim was made at
        // the opening.
        var roles = Rules.RolesFor(Negotiations.PlayerOf(talks), Get<Squads>().Get(accountId).FieldPlayers);
        Refusal.Unless(roles.Contains((int)request.RolePromise), GameCode.ValueMismatch);
        // The length is not chosen yet, so the salary is reckoned with the claimed one.
        // OfferLength reckons it again with the chosen length.
        Agree(talks.Record, request.RolePromise, talks.Record.OriginalClaim.ContractDuration, request.Currency1);
        Negotiations.MoveTo(talks, NegotiationState.ContractDuration);
    }

    private void OfferLength(string accountId, PromiseContractRequest request)
    {
        var talks = Negotiations.Get(accountId, request.NegotiationId, NegotiationState.ContractDuration);
        var lengths = Rules.Constants.ContractDuration[talks.Record.Class].Range;
        Refusal.Unless(lengths.Contains(request.ContractDuration), GameCode.ValueMismatch);
        // Takes the role that OfferRole stored. The new salary replaces the one agreed with it.
        Agree(talks.Record, talks.Record.Offer.RolePromise, request.ContractDuration, request.Currency1);
        Negotiations.MoveTo(talks, NegotiationState.OfferSummary);
    }

    /// <summary>
    /// The offered salary must cover the reckoned one, but the reckoned one is recorded: 5000
    /// offered where 4800 is due gives a contract at 4800. A refusal leaves the earlier offer as it
    /// was.
    /// </summary>
    private static void Agree(Negotiation record, RolePromise role, int seasons, long offeredSalary)
    {
        var salary = Rules.SalaryFor(record, role, seasons);
        Refusal.If(offeredSalary < salary, GameCode.ValueTooLow);
        record.Offer = new NegotiationOffer { RolePromise = role, ContractDuration = seasons, Currency1 = salary };
    }

    private AbortResult Abort(string accountId, AbortRequest request)
    {
        var talks = Negotiations.Get(accountId, request.NegotiationId);
        // Talks that have already ended are returned unchanged, so aborting twice is no error and
        // does not undo a signature.
        if (talks.IsRunning)
        {
            Negotiations.MoveTo(talks, NegotiationState.Aborted);
        }

        return new AbortResult { Negotiation = talks.Record };
    }

    private void Sign(string accountId, SignRequest request)
    {
        // Read without an expected state first, so that aborted talks get an error of their own.
        // The second Get then insists on the summary.
        var state = Negotiations.Get(accountId, request.NegotiationId).Record.State;
        Refusal.If(state == NegotiationState.Aborted, GameCode.FieldplayerAlreadySoldError);
        var talks = Negotiations.Get(accountId, request.NegotiationId, NegotiationState.OfferSummary);
        Refusal.If(request.FieldPlayerId != talks.PlayerId, GameCode.ArgumentError);
        var (terms, fee) = (talks.Record.Offer, Negotiations.FeeOf(talks.Record));
        // Must be read before the talks are finished, as MoveTo then deletes the stored copy of a
        // player from outside.
        var player = Negotiations.PlayerOf(talks);
        // Finished before the player changes hands, because a player who leaves a squad breaks off
        // the running talks about him, and these must not end as aborted.
        Negotiations.MoveTo(talks, NegotiationState.Finished);
        switch (talks.Kind)
        {
            case TalksKind.Extension:
                Signings.Extend(accountId, player.Id, terms);
                Get<Triggers>().Record(accountId, TriggerType.ExtendedPlayerContract);
                break;
            // The youth is taken out of the academy and keeps his origin.
            case TalksKind.Academy:
                Signings.Buy(accountId, Get<Youths>().TakeOut(accountId, player.Id), terms, fee, player.Origin);
                break;
            case TalksKind.Market:
                // Without this he would stay on offer for the rest of the day and could be bought
                // again.
                Get<Markets>().Withdraw(accountId, player.Id);
                Signings.Buy(accountId, player, terms, fee, FieldPlayerOrigin.OriginNpcTransfer);
                Get<Triggers>().Record(accountId, TriggerType.SignedPlayerFromTransferMarket);
                break;
            case TalksKind.Listing:
                // Buy replaces the contract on the object it is given, so it gets a copy rather
                // than the one from the seller's squad.
                BuyFromManager(accountId, talks, player.Clone());
                break;
        }
    }

    private void BuyFromManager(string accountId, Talks talks, FieldPlayerServerModel player)
    {
        var fee = talks.Record.TransferValue;
        var listing = Get<Listings>().Of(talks.OwnerId).FieldPlayers.GetValueOrDefault(player.Id);
        // The listing may have gone or changed since the talks opened. A missing one compares as
        // false and is refused. With 1000 agreed, a listing now at 1200 is refused, while one at
        // 900 goes through at 1000.
        Refusal.Unless(listing?.Value <= fee, GameCode.FieldplayerAlreadySoldError);

        // These talks are already finished by now and must be left out of the count.
        var earlierDeals = Negotiations.Of(accountId).Count(other => other != talks
            && other.OwnerId == talks.OwnerId
            && other.Record.State == NegotiationState.Finished
            && Now - other.Record.Updated.ToMoment() < SameClubWindow);
        Refusal.If(earlierDeals > Rules.Constants.MaxNegotiationsSameClub, GameCode.DirectTransferMaxPerClubReached);

        // The sale comes first, as it refuses if the seller's squad or position group would become
        // too small, before the letter is sent and the buyer pays.
        Signings.Sell(talks.OwnerId, player.Id, fee);
        Get<Inbox>().Send(talks.OwnerId, Letters.PlayerSold(player));
        Signings.Buy(accountId, player, talks.Record.Offer, fee, FieldPlayerOrigin.OriginHumanTransfer);
    }
}
