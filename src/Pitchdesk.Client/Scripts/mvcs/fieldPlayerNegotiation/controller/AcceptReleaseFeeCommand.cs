using Generated.Tallis.Modules.Negotiation;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.controller;

/// <summary>
/// Takes the fee that the selling club agreed to. The screen has already moved on to the role, so a refusal shows
/// the talks again, which takes it back to the fee.
/// </summary>
public sealed class AcceptReleaseFeeCommand : NegotiationStepCommand
{
    public override void Execute()
    {
        if (Negotiation.state != NegotiationState.ReleaseFeeAccepted)
        {
            throw new InvalidOperationException($"invalid negotiation state {Negotiation.state} for accept transfer fee");
        }

        Log.Warning("Accecpt Transfer Fee");
        Send(() => NegotiationService.AcceptReleaseFee(Negotiation), showAgainOnFailure: true);
    }
}
