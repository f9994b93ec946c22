using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.negotiation.model.validator;

/// <summary>Runs checks in order; the first refusal ends the chain.</summary>
public sealed class NegotiationBatchValidator(params INegotiationValidator[] validators) : INegotiationValidator
{
    public bool Validate(FieldPlayerVO fieldPlayer) => validators.All(validator => validator.Validate(fieldPlayer));

    /// <summary>Why the first check that refuses him does so; empty when it gives no reason, null when all pass.</summary>
    public string? ReasonAgainst(FieldPlayerVO fieldPlayer) =>
        validators.FirstOrDefault(validator => !validator.Validate(fieldPlayer)) is { } refusing
            ? (refusing as ExplainingValidator)?.Refusal ?? ""
            : null;
}
