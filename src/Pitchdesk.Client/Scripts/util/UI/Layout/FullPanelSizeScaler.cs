using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Marks a widget as covering its panel. The anchors do the resizing.</summary>
public sealed class FullPanelSizeScaler : Component
{
    public bool resizeXOnEnable { get; init; } = true;

    public bool resizeYOnEnable { get; init; } = true;
}
