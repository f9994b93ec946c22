/*
 * Writes the blend of From and To to Widget.Color whenever Tween applies a factor; both ends are
 * white until set, and Begin reads the start from the widget.
 */
using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>Blends the colour of the object's widget.</summary>
public class TweenColor() : ValueTween<Color>(Color.White)
{
    public override Color Value
    {
        get => Widget.Color;
        set => Widget.Color = value;
    }

    public static TweenColor Begin(SceneObject target, float duration, Color to, float delay = 0) =>
        Begin<TweenColor>(target, duration, to, delay);

    protected override Color Blend(float factor) => Color.Lerp(From, To, factor);
}
