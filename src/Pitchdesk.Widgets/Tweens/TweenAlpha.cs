/*
 * Fades Widget.Alpha by setting it to the blend of From and To at each factor that Tween applies;
 * Begin starts from the alpha of the moment.
 */
using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>Fades the object's widget, and with it everything below.</summary>
public class TweenAlpha() : ValueTween<float>(1)
{
    public override float Value
    {
        get => Widget.Alpha;
        set => Widget.Alpha = value;
    }

    public static TweenAlpha Begin(SceneObject target, float duration, float to, float delay = 0) =>
        Begin<TweenAlpha>(target, duration, to, delay);

    protected override float Blend(float factor) => Maths.Lerp(From, To, factor);
}
