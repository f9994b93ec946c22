/*
 * Blends FillAmount between From and To as Tween applies its factor; the widget found must be an
 * ImageWidget, or the cast throws at the first read or write.
 */
using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>Runs the fill of the object's sprite or picture.</summary>
public class TweenFillAmount() : ValueTween<float>(1)
{
    public override float Value
    {
        get => ((ImageWidget)Widget).FillAmount;
        set => ((ImageWidget)Widget).FillAmount = value;
    }

    public static TweenFillAmount Begin(SceneObject target, float duration, float to, float delay = 0) =>
        Begin<TweenFillAmount>(target, duration, to, delay);

    protected override float Blend(float factor) => Maths.Lerp(From, To, factor);
}
