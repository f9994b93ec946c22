/*
 * Plays negotiations step by step and looks at the order of the frames the client receives. For a
 * step it notes the frame count, sends the request and examines the frames that came after, where
 * the answer is the last one. A second test covers where an extension starts and that an instant
 * scouting is already over.
 */
using Generated.Tallis;
using Generated.Tallis.Modules.Negotiation;
using Generated.Tallis.Modules.Transfer;
using FrameKind = Generated.Orvex.Modules.Gateway.ServerFrame.Types.Kind;
using Step = Generated.Tallis.Modules.Negotiation.ClientRequestType;
using TransferRequest = Generated.Tallis.Modules.Transfer.ClientRequestType;

namespace Pitchdesk.LocalServer.Tests;

/// <summary>What the negotiation screen relies on: the new state arrives before the answer that carries none.</summary>
public sealed class NegotiationOrderTests : NegotiatingTest
{
    /// <summary>
    /// Asks for the market again at each use, so a test that needs the same listing twice keeps it
    /// in a local.
    /// </summary>
    private ListingSnapshot Bargain => Client.Send<GetTransferMarketResponse>(
        ModuleType.Transfer, TransferRequest.GetTransferMarket, new GetTransferMarketRequest { CountryCode = "GB" }).TransferMarket.List[^1];

    [Fact]
    public void EachStepPushesTheTalksBeforeItsAnswer()
    {
        var offer = Bargain;
        var id = Start(Step.StartTransfer, new StartTransferRequest { FieldPlayerId = offer.FieldPlayer.Id });
        Assert.Equal(NegotiationState.ReleaseFee, Talks(id).State);

        // The claim is read before the first step because the later requests repeat its role,
        // duration and wage to be accepted.
        var claim = Talks(id).OriginalClaim;
        var steps = new (Step Kind, Google.Protobuf.IMessage Request)[]
        {
            (Step.ReleaseFee, new ReleaseFeeRequest { NegotiationId = id, Currency1 = offer.ClaimedValue }),
            (Step.AcceptReleaseFee, new AcceptReleaseFeeRequest { NegotiationId = id }),
            (Step.PromiseRole, new PromiseRoleRequest { NegotiationId = id, RolePromise = claim.RolePromise, Currency1 = claim.Currency1 }),
            (Step.PromiseContract,
                new PromiseContractRequest { NegotiationId = id, ContractDuration = claim.ContractDuration, Currency1 = claim.Currency1 }),
        };
        var states = new List<NegotiationState>();
        foreach (var (kind, request) in steps)
        {
            var before = Client.Frames.Count;
            Negotiate(kind, request);
            // Copied to a list at once, so that frames arriving with the later Talks call stay out
            // of the check.
            var answered = Client.Frames.Skip(before).ToList();
            var pushed = answered.FindIndex(frame => frame.Kind == FrameKind.Model && frame.ModuleType == (int)ModuleType.Negotiation);
            // FindIndex gives -1 when no model was pushed, which falls outside the range. The
            // upper bound keeps the last place for the answer: with two frames, model then answer,
            // only index 0 passes.
            Assert.InRange(pushed, 0, answered.Count - 2);
            states.Add(Talks(id).State);
        }

        // After a step the state names what comes next: accepting the fee leads to RolePromise,
        // and agreeing on the contract leads to OfferSummary, from which the player can be signed.
        Assert.Equal(
            [NegotiationState.ReleaseFeeAccepted, NegotiationState.RolePromise, NegotiationState.ContractDuration, NegotiationState.OfferSummary],
            states);

        // The signature's answer comes after the new squad and the money that paid for him.
        var (_, budget) = (Squad, Budget);
        // Counted after Squad and Budget were read, so frames from those reads are not taken for
        // pushes of the signature.
        var signed = Client.Frames.Count;
        Negotiate(Step.Sign, new SignRequest { NegotiationId = id, FieldPlayerId = offer.FieldPlayer.Id });
        var pushes = Client.Frames.Skip(signed).SkipLast(1).Where(frame => frame.Kind == FrameKind.Model).Select(frame => frame.ModuleType);
        // Superset lets other modules be pushed too; only squad and currency are required.
        Assert.Superset(new HashSet<int> { (int)ModuleType.Squad, (int)ModuleType.Currency }, pushes.ToHashSet());
        Assert.Contains(Squad, player => player.Id == offer.FieldPlayer.Id);
        Assert.True(Budget < budget);
    }

    [Fact]
    public void AnExtensionStartsWithTheRoleAndAScoutingAtOnceHasEnded()
    {
        // MinBy gives null when no contract is in its last season, so the test depends on the
        // starting squad having one.
        var playerId = Squad.Where(player => player.Contract.RemainingDuration == 1).MinBy(player => player.Age)!.Id;
        var id = Start(Step.StartExtension, new StartExtensionRequest { FieldPlayerId = playerId });
        Assert.Equal(NegotiationState.RolePromise, Talks(id).State);

        var scouting = Client.Send<FinishScoutTransferMarketPlayerResult>(ModuleType.Transfer,
            TransferRequest.FinishScoutTransferMarketPlayer,
            new FinishScoutTransferMarketPlayerRequest { FieldPlayerId = Bargain.FieldPlayer.Id }).Scouting;
        Assert.Equal(1, scouting.Level);
        // The comparison is strict: an end equal to the server's present time would fail.
        Assert.True(scouting.DtEnd.ToMoment() < Server.Clock.Now, "a scouting at once is over when it is answered");
    }
}
