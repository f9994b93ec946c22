using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.controller;

/// <summary>Sends the role or the length that the manager confirmed. A refusal shows the talks as they were.</summary>
public sealed class UpdateFieldPlayerNegotiationStateCommand : NegotiationStepCommand
{
    public override void Execute()
    {
        Log.Info("Update FP negotiation state");
        Send(() => NegotiationService.SendFieldPlayerOffer(Negotiation, Negotiation.Terms), showAgainOnFailure: true);
    }
}
