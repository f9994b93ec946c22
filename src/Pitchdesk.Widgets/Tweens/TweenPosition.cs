using System.Numerics;
using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>Moves the object's local position. For what a layout or anchors place, use <see cref="TweenOffset"/>.</summary>
public class TweenPosition() : ValueTween<Vector3>(Vector3.Zero)
{
    public override Vector3 Value
    {
        get => SceneObject.LocalPosition;
        set => SceneObject.LocalPosition = value;
    }

    public static TweenPosition Begin(SceneObject target, float duration, Vector3 to, float delay = 0) =>
        Begin<TweenPosition>(target, duration, to, delay);

    protected override Vector3 Blend(float factor) => Vector3.Lerp(From, To, factor);
}
