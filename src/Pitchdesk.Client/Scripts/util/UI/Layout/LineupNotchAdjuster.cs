using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Pulls in the edge of its widget that lies on the side of the display's cut-out.</summary>
public sealed class LineupNotchAdjuster : Component
{
    public required AdjustNotchMargin adjustNotchMargin { get; init; }

    public int offsetIfNotch { get; init; }

    protected override void OnCreate()
    {
        var (rect, shift) = (this.OwnWidget(), adjustNotchMargin.GetShift(offsetIfNotch));
        (shift > 0 ? rect.LeftAnchor : rect.RightAnchor).Offset += shift;
    }
}
