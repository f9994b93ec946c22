using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view;

/// <summary>The data of an overlay about one field player.</summary>
public class FieldPlayerOverlayBaseVO
{
    public required FieldPlayerVO fieldPlayer { get; init; }
}
