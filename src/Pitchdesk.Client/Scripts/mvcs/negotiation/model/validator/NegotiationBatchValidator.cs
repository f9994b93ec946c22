using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.negotiation.model.validator;

/// <summary>Runs checks in order; the first refusal ends the chain.</summary>
public sealed class NegotiationBatchValidator(params INegotiationValidator[] validators) : INegotiationValidator
{
    public bool Validate(FieldPlayerVO fieldPlayer) => validators.All(validator => validator.Validate(fieldPlayer));
}
