using System.Numerics;
using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>Slides the object's widget relative to the place that its layout or anchors give it.</summary>
public class TweenOffset() : ValueTween<Vector2>(Vector2.Zero)
{
    public override Vector2 Value
    {
        get => Widget.Offset;
        set => Widget.Offset = value;
    }

    public static TweenOffset Begin(SceneObject target, float duration, Vector2 to, float delay = 0) =>
        Begin<TweenOffset>(target, duration, to, delay);

    protected override Vector2 Blend(float factor) => Vector2.Lerp(From, To, factor);
}
