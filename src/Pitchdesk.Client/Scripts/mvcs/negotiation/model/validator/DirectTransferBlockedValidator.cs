using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.negotiation.model.validator;

/// <summary>The place in the chain for a ban on direct transfers. None is in force, so every player passes.</summary>
public sealed class DirectTransferBlockedValidator : INegotiationValidator
{
    public bool Validate(FieldPlayerVO fieldPlayer) => true;
}
