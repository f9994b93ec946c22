using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerDetail.view;

/// <summary>On the game's root: opens one player's card at a time over whatever screen is shown.</summary>
public sealed class FieldPlayerSlideProfileFactoryView : View
{
    public required Template card { get; init; }

    public FieldPlayerSlideProfileView? instance { get; set; }

    public Signal setUnlockablesSignal { get; } = new();
}
