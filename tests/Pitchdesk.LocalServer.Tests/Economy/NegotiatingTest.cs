/*
 * Gives the derived tests short calls for the steps of a negotiation. Start opens talks and
 * returns their id, Negotiate sends a further step, Declined returns the code of a refused one,
 * and Talks reads the current state from the negotiations model. AgreeToClaim chains the steps up
 * to the signature, which it leaves to the caller.
 */
using Generated.Tallis;
using Generated.Tallis.Modules.Negotiation;
using Google.Protobuf;
using GameCode = Generated.Tallis.Errors.Code;

namespace Pitchdesk.LocalServer.Tests;

/// <summary>The steps of a negotiation, which market, extension and academy have in common.</summary>
public abstract class NegotiatingTest(TestServer? server = null) : EconomyTest(server)
{
    /// <summary>
    /// Reads the model anew on each call, so a result held in a local keeps the state of that
    /// moment. Single throws if the id is absent.
    /// </summary>
    protected Negotiation Talks(string id) => Client.Model<NegotiationsServerModel>(ModuleType.Negotiation, ModelType.Negotiations)
        .Negotiations.Single(talks => talks.Id == id);

    protected string Start(ClientRequestType kind, IMessage request) =>
        Client.Send<StartResult>(ModuleType.Negotiation, kind, request).Negotiation.Id;

    protected void Negotiate(ClientRequestType kind, IMessage request) => Client.Send(ModuleType.Negotiation, kind, request);

    protected GameCode Declined(ClientRequestType kind, IMessage request) => Client.Refused(ModuleType.Negotiation, kind, request);

    /// <summary>Grants the player all that he claims, and returns the request that signs him.</summary>
    protected SignRequest AgreeToClaim(string id)
    {
        var talks = Talks(id);
        var (claim, seasons) = (talks.OriginalClaim, talks.OriginalClaim.ContractDuration);
        // Talks that start at the role, as an extension does, have no fee to accept. For a
        // transfer the fee must have been offered beforehand, since this method does not offer
        // one.
        if (talks.State == NegotiationState.ReleaseFeeAccepted)
        {
            Negotiate(ClientRequestType.AcceptReleaseFee, new AcceptReleaseFeeRequest { NegotiationId = id });
        }

        Negotiate(
            ClientRequestType.PromiseRole,
            new PromiseRoleRequest { NegotiationId = id, RolePromise = claim.RolePromise, Currency1 = claim.Currency1 });
        Negotiate(
            ClientRequestType.PromiseContract,
            new PromiseContractRequest { NegotiationId = id, ContractDuration = seasons, Currency1 = claim.Currency1 });
        return new SignRequest { NegotiationId = id, FieldPlayerId = talks.FieldPlayerDesc.Id };
    }
}
