/*
 * Connects the client's academy requests to the two services that hold the state: Drafts for the
 * candidates on offer, Youths for the players already taken in. Register maps each request type to
 * a handler, which passes on the account and the fields of the request and wraps what comes back
 * in a result message. The rules about what is allowed are kept in the services; only the price of
 * a reroll is charged here.
 */
using Generated.Tallis;
using Generated.Tallis.Modules.Academy;
using TransactionType = Generated.Tallis.Modules.Currency.TransactionType;

namespace Pitchdesk.LocalServer;

/// <summary>The requests of the draft and of the youth academy. Both are fetched, never subscribed to.</summary>
public sealed class AcademyModule(Backend backend) : ServerModule(backend, ModuleType.Academy)
{
    private Drafts Drafts => Get<Drafts>();

    private Youths Youths => Get<Youths>();

    protected override void Register()
    {
        // Given as a function, so the rules are read when it is called and not while the module
        // registers.
        Constants(ModelType.Constants, () => AcademyRules.Current.Constants);

        Handle<GetDraftModelRequest>(ClientRequestType.GetDraftModel, (accountId, _) =>
            new GetDraftModelResult { Draft = Drafts.Of(accountId) });
        Handle<StartScoutDraftEntryRequest>(ClientRequestType.StartScoutDraftEntry, (accountId, request) =>
            new StartScoutDraftEntryResult { Scouting = Drafts.StartScouting(accountId, request.FieldPlayerId) });
        Handle<FinishScoutDraftEntryRequest>(ClientRequestType.FinishScoutDraftEntry, (accountId, request) =>
            Drafts.FinishScouting(accountId, request.FieldPlayerId, request.UseVideo));
        Handle<SignDraftEntryRequest>(ClientRequestType.SignDraftEntry, (accountId, request) =>
            Drafts.Sign(accountId, request.FieldPlayerId));

        Handle<GetYouthModelRequest>(ClientRequestType.GetYouthModel, (accountId, _) =>
            new GetYouthModelResult { Youth = Youths.Of(accountId) });
        Handle<ApplyYouthActionRequest>(ClientRequestType.ApplyYouthAction, (accountId, request) =>
            new ApplyYouthActionResult { UpdatedEntry = Youths.Train(accountId, request.FieldPlayerId, request.ActionId) });
        Handle<StartYouthPlayerNegotiationsRequest>(ClientRequestType.StartYouthPlayerNegotiations, (accountId, request) =>
            new StartYouthPlayerNegotiationsResult { NegotiationId = Youths.StartTalks(accountId, request.FieldPlayerId) });
        Handle<RerollYouthActionsRequest>(ClientRequestType.RerollYouthActions, Reroll);
        Handle<ReleaseYouthPlayerRequest>(ClientRequestType.ReleaseYouthPlayer, Release);
    }

    /// <summary>
    /// A video takes the place of the payment, and the rest is the same either way. Youths.Reroll
    /// refuses once a card of the period has been played.
    /// </summary>
    private RerollYouthActionsResult Reroll(string accountId, RerollYouthActionsRequest request)
    {
        if (!request.UseVideo)
        {
            Get<Wallet>().Spend(accountId, AcademyRules.Current.Constants.Youth.Reroll.Cost, TransactionType.YouthReroll);
        }

        return new RerollYouthActionsResult { Actions = { Youths.Reroll(accountId).Actions } };
    }

    /// <summary>
    /// The player whom TakeOut returns is dropped here, which is all that sets a release apart.
    /// TakeOut itself ends his talks and tells the client.
    /// </summary>
    private void Release(string accountId, ReleaseYouthPlayerRequest request) => Youths.TakeOut(accountId, request.FieldPlayerId);
}
