using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Switches its object's widget between the colour it came with and a second one.</summary>
public class ReversibleWidget : Component
{
    private Color? _activeColor;

    public Color reverseColor { get; init; } = Color.Black;

    public void SetStatus(bool active)
    {
        if (GetComponent<Widget>() is { } widget)
        {
            _activeColor ??= widget.Color;
            widget.Color = active ? _activeColor.Value : reverseColor;
        }
    }
}
