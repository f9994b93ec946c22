using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.negotiation.model.validator;

/// <summary>Refuses a player for as long as the server keeps a transfer restriction on him.</summary>
public sealed class TransferLockdownValidator(IMessageFactory? messages) : ExplainingValidator(messages)
{
    public override bool Validate(FieldPlayerVO fieldPlayer) => fieldPlayer.transferRestriction <= 0
        || Refuse("dialog_foreign_player_locked_for_transfer_body", "dialog_player_locked_for_transfer_headline");
}
