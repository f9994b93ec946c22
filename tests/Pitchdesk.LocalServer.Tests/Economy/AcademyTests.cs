/*
 * Plays the academy through client requests: scouting and signing draft entries, giving youths
 * training cards, and negotiating a youth into the squad. Academy and Draft send a request each
 * time they are read, so a value kept in a local is a snapshot from before the steps that follow
 * it. Send expects a request to pass, while Refused returns the error code of one that must fail.
 * Time moves only when a test advances the server's clock, which is how periods end and offers run
 * out.
 */
using Generated.Tallis;
using Generated.Tallis.Modules.Academy;
using Google.Protobuf;
using FrameKind = Generated.Orvex.Modules.Gateway.ServerFrame.Types.Kind;
using GameCode = Generated.Tallis.Errors.Code;
using Step = Generated.Tallis.Modules.Negotiation.ClientRequestType;

namespace Pitchdesk.LocalServer.Tests;

public sealed class AcademyTests : NegotiatingTest
{
    /// <summary>
    /// Sends a request at each read, so reading it twice can show two different states, as the
    /// tests need before and after a step.
    /// </summary>
    private YouthServerModel Academy =>
        Client.Send<GetYouthModelResult>(ModuleType.Academy, ClientRequestType.GetYouthModel, new GetYouthModelRequest()).Youth;

    private DraftServerModel Draft =>
        Client.Send<GetDraftModelResult>(ModuleType.Academy, ClientRequestType.GetDraftModel, new GetDraftModelRequest()).Draft;

    [Fact]
    public void Candidates_are_scouted_one_at_a_time_and_signed_before_another_club_takes_them()
    {
        // Both are read before the first request: the budget to measure the fee against, the ids
        // so that a rank keeps meaning the same entry after the draft has changed.
        var (budget, ids) = (Budget, Draft.Entries.Select(entry => entry.Fp.Id).ToList());
        StartScoutDraftEntryRequest Scouting(int rank) => new() { FieldPlayerId = ids[rank] };
        var signature = new SignDraftEntryRequest { FieldPlayerId = ids[0] };

        // The first entry is still being scouted here, which blocks scouting a second one and also
        // blocks its own signing until the scouting is finished.
        Send(ClientRequestType.StartScoutDraftEntry, Scouting(0));
        Assert.Equal(GameCode.TooManyInstances, Refused(ClientRequestType.StartScoutDraftEntry, Scouting(1)));
        Assert.Equal(GameCode.MissingRequirement, Refused(ClientRequestType.SignDraftEntry, signature));
        Send(ClientRequestType.FinishScoutDraftEntry, new FinishScoutDraftEntryRequest { FieldPlayerId = ids[0] });
        Send(ClientRequestType.SignDraftEntry, signature);

        Assert.Equal(GameCode.FieldplayerAlreadySoldError, Refused(ClientRequestType.SignDraftEntry, signature));
        // Signing costs 1,200,000 of budget once, although it was asked for twice, and puts the
        // player at the end of the academy's list.
        Assert.Equal((budget - 1_200_000, ids[0]), (Budget, Academy.Players[^1].FieldPlayer.Id));
        // After three hours the second entry, which this club never got to scout, must count as
        // sold to someone else.
        Server.Advance(TimeSpan.FromHours(3));
        Assert.Equal(GameCode.FieldplayerAlreadySoldError, Refused(ClientRequestType.StartScoutDraftEntry, Scouting(1)));
    }

    // A time that has passed would have the client ask again at once, and again, and an open entry show as sold.
    [Fact]
    public void Every_expiry_lies_ahead_even_at_the_very_moment_of_the_last()
    {
        var (draft, youths) = (Draft, Academy);
        // The two ends are taken from the first snapshots before the clock moves, so the server is
        // set to the exact moment of expiry, where the strict comparisons below tell a renewed
        // period from one that ends now.
        foreach (var moment in new[] { draft.DtValidUntil.ToMoment(), youths.DtValidUntil.ToMoment() })
        {
            Server.AdvanceTo(moment);
            var (now, fresh, academy) = (Server.Clock.Now, Draft, Academy);
            Assert.True(fresh.DtValidUntil.ToMoment() > now, "the draft's end");
            Assert.True(academy.DtValidUntil.ToMoment() > now, "the academy's period");
            Assert.All(fresh.Entries, entry => Assert.True(entry.DtPurchased.ToMoment() > now, "an open entry's sale"));
        }
    }

    [Fact]
    public void A_youth_takes_one_card_a_period()
    {
        var player = Academy.Players[0].FieldPlayer;
        // A reroll is allowed only while the period's card is unused: after the card is applied,
        // both a second card and another reroll are answered with AlreadyProcessed.
        Send(ClientRequestType.RerollYouthActions, new RerollYouthActionsRequest());
        Send(ClientRequestType.ApplyYouthAction, Card(YouthActionType.StrengthTraining));

        Assert.True(Academy.Players[0].FieldPlayer.Strength > player.Strength);
        Assert.Equal(GameCode.AlreadyProcessed, Refused(ClientRequestType.ApplyYouthAction, Card(YouthActionType.SkillTraining)));
        Assert.Equal(GameCode.AlreadyProcessed, Refused(ClientRequestType.RerollYouthActions, new RerollYouthActionsRequest()));
        // Reaching the end of the period frees the youth for another card. Card reads the academy
        // again, so it picks an id from the cards now on offer.
        Server.AdvanceTo(Academy.DtValidUntil.ToMoment());
        Send(ClientRequestType.ApplyYouthAction, Card(YouthActionType.SkillTraining));
    }

    [Fact]
    public void A_youth_who_has_been_scouted_enough_moves_up_to_the_squad()
    {
        var start = new StartYouthPlayerNegotiationsRequest { FieldPlayerId = Academy.Players[0].FieldPlayer.Id };
        // Each round first proves that talks are refused below 0.5, then plays a scouting card and
        // moves on to the next period, because a youth takes one card a period.
        while (Academy.Players[0].Training.Scouting < 0.5)
        {
            Assert.Equal(GameCode.MissingRequirement, Refused(ClientRequestType.StartYouthPlayerNegotiations, start));
            Send(ClientRequestType.ApplyYouthAction, Card(YouthActionType.Scouting));
            Server.AdvanceTo(Academy.DtValidUntil.ToMoment());
        }

        // The client looks the talks up by the answer's id, so they must have arrived before it.
        _ = Client.Model<Generated.Tallis.Modules.Negotiation.NegotiationsServerModel>(
            ModuleType.Negotiation, Generated.Tallis.Modules.Negotiation.ModelType.Negotiations);
        var before = Client.Frames.Count;
        var talks = Client.Send<StartYouthPlayerNegotiationsResult>(
            ModuleType.Academy, ClientRequestType.StartYouthPlayerNegotiations, start);
        // Skip(before) keeps the frames of this request, and SkipLast(1) drops the final one,
        // where the answer belongs, so a negotiation model has to be found ahead of it.
        Assert.Contains(
            Client.Frames.Skip(before).SkipLast(1),
            frame => frame.Kind == FrameKind.Model && frame.ModuleType == (int)ModuleType.Negotiation);
        Assert.Equal(start.FieldPlayerId, Talks(talks.NegotiationId).FieldPlayerDesc.Id);
        Negotiate(Step.Sign, AgreeToClaim(talks.NegotiationId));

        // Signing must move the youth, not copy him: he is in the squad under this club and gone
        // from the academy.
        Assert.Equal(Client.AccountId, Player(start.FieldPlayerId).ClubDesc.Id);
        Assert.DoesNotContain(Academy.Players, youth => youth.FieldPlayer.Id == start.FieldPlayerId);
    }

    /// <summary>
    /// Builds a request for the first youth. Single makes the test fail if the wanted type is not
    /// on offer exactly once.
    /// </summary>
    private ApplyYouthActionRequest Card(YouthActionType type) =>
        new() { FieldPlayerId = Academy.Players[0].FieldPlayer.Id, ActionId = Academy.Actions.Single(card => card.Type == type).Id };

    private void Send(ClientRequestType kind, IMessage request) => Client.Send(ModuleType.Academy, kind, request);

    private GameCode Refused(ClientRequestType kind, IMessage request) => Client.Refused(ModuleType.Academy, kind, request);
}
