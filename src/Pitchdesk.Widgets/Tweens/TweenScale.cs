/*
 * Blends the scene object's LocalScale, so it works without a widget; Vector3.Lerp does not clamp,
 * so a curve that overshoots carries the scale beyond To for a moment.
 */
using System.Numerics;
using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>Scales the object about its origin.</summary>
public class TweenScale() : ValueTween<Vector3>(Vector3.One)
{
    public override Vector3 Value
    {
        get => SceneObject.LocalScale;
        set => SceneObject.LocalScale = value;
    }

    public static TweenScale Begin(SceneObject target, float duration, Vector3 to, float delay = 0) =>
        Begin<TweenScale>(target, duration, to, delay);

    protected override Vector3 Blend(float factor) => Vector3.Lerp(From, To, factor);
}
