using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.inventory.model.vo;

/// <summary>The field player that a dropped player card becomes.</summary>
public sealed class DropPayloadVO
{
    public FieldPlayerVO? fieldPlayer { get; set; }
}
