using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Shows a value by the right edge of a foreground, which takes what is anchored to it along.</summary>
public class UIAnchoredProgressBar : Component
{
    private float _value;

    public required Widget foreground { get; init; }

    public HandlerList onChange { get; } = new();

    public float value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    public virtual void Set(float value, bool notify)
    {
        _value = value;
        foreground.RightAnchor.Set(Maths.Clamp01(value), 0);
        WidgetUtils.UpdateAnchorRecursive(foreground);
        if (notify)
        {
            onChange.Invoke();
        }
    }
}
