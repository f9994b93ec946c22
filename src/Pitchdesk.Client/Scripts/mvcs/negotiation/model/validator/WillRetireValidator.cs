/*
 * Turns down a player whose WillRetire flag is set, through the Refuse call inherited from
 * ExplainingValidator.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.negotiation.model.validator;

/// <summary>Refuses a player who is about to end his career.</summary>
public sealed class WillRetireValidator(IMessageFactory? messages) : ExplainingValidator(messages)
{
    /// <summary>
    /// Refuse runs only when the flag is set, and takes the last name besides the text keys.
    /// </summary>
    public override bool Validate(FieldPlayerVO fieldPlayer) => !fieldPlayer.WillRetire || Refuse(
        "dialog_body_fieldplayer_cannot_extend_contract_duration_because_he_is_to_old",
        "dialog_header_fieldplayer_to_old",
        fieldPlayer.lastName);
}
