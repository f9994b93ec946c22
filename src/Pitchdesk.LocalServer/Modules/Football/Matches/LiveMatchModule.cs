/*
 * Answers a client's requests about a running match by simulating it from its record, so no
 * timeline is stored. Both GetState and Commit go through Started, which kicks the match off if it
 * is due. Commit has Referee check the input, adds it to the record, replans the final whistle and
 * tells the other manager that the old timeline no longer holds.
 */
using Generated.Tallis;
using Generated.Tallis.Modules.Livematch;
using GameCode = Generated.Tallis.Errors.Code;

namespace Pitchdesk.LocalServer;

/// <summary>Hands out a match's whole timeline, and plays the match again whenever a manager makes an input.</summary>
public sealed class LiveMatchModule(Backend backend) : ServerModule(backend, ModuleType.LiveMatch)
{
    private Matches Matches => Get<Matches>();

    protected override void Register()
    {
        Handle<SnapshotConstantsRequest>(
            ClientRequestType.SnapshotConstants, (_, _) => new SnapshotConstantsResult { Constants = LiveRules.Constants });
        Handle<GetMatchStateRequest>(ClientRequestType.GetMatchState, GetState);
        Handle<CommitMatchInputRequest>(ClientRequestType.CommitMatchInput, Commit);
    }

    private GetMatchStateResult GetState(string accountId, GetMatchStateRequest request)
    {
        var record = Started(accountId, request.MatchId);
        // Only someone who opens the match before its result is set becomes a watcher;
        // LiveRewardModule relies on this to tell live viewers from late ones.
        if (!record.Match.Calculated)
        {
            record.Watchers.Add(accountId);
        }

        return new() { Calculation = record.Play(), Constants = LiveRules.Constants };
    }

    private CommitMatchInputResult Commit(string accountId, CommitMatchInputRequest request)
    {
        var record = Started(accountId, request.MatchId);
        Refusal.If(record.Match.Calculated, GameCode.InputNotAllowedAtStep);
        Refusal.Unless(request.Inputs.Count == 1, GameCode.ArgumentError);
        // SideOf answers Guest for any club but the home one, so this check depends on Matches.Of
        // having confirmed that the club plays.
        Refusal.Unless(request.Inputs[0].Side == record.Match.SideOf(accountId), GameCode.InputNotAllowedForSide);

        var accepted = new Referee(record, request.Inputs[0], Now).Accept(request.FastForwardDelayMs);
        // The input must be in the record before PlanWhistle, which replays the match from these
        // inputs and moves the whistle to the new end.
        record.Inputs.Add(accepted);
        var calculation = Matches.PlanWhistle(record);
        foreach (var opponentId in record.Match.ManagerIds().Where(id => id != accountId))
        {
            Tell(opponentId, record, accepted, calculation);
        }

        return new() { Calculation = calculation, Invalidated = true };
    }

    private void Tell(string accountId, MatchRecord record, ManagerInput made, Calculation calculation)
    {
        var match = record.Match;
        if (made.Input.Card is not null)
        {
            // The step index comes from the timeline before the input, and is looked up here in
            // the one replayed with it.
            var location = calculation.Locations().ElementAt(made.Step);
            Publish(accountId, Messages.CardPlayed, new CardPlayedMessage
            {
                MatchId = match.Id,
                MatchType = match.Type,
                Side = made.Input.Side,
                Location = location,
            });
        }

        Publish(accountId, Messages.StateInvalidated, new StateInvalidatedMessage { MatchId = match.Id, MatchType = match.Type });
    }

    private MatchRecord Started(string accountId, string matchId)
    {
        var record = Matches.Of(accountId, matchId);
        Refusal.Unless(Matches.KickOffIfDue(record), GameCode.NotAvailableAtThisTime);
        return record;
    }
}
