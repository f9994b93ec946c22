using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.negotiation.model.validator;

/// <summary>Refuses a player whose data the client does not have, and says so unless it checks rows of a list.</summary>
public sealed class BaseFieldPlayerValidator(IMessageFactory? messages) : ExplainingValidator(messages)
{
    public BaseFieldPlayerValidator()
        : this(UiMessageFactory.instance)
    {
    }

    public override bool Validate(FieldPlayerVO? fieldPlayer) =>
        fieldPlayer is { isAnonymous: false, updateTimeStamp: not null }
        || Refuse("dialog_body_fieldplayer_invalid_data", "dialog_header_fieldplayer_invalid_data");
}
