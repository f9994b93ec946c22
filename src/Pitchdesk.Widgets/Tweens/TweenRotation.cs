using System.Numerics;
using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>Turns the object between two sets of Euler angles in degrees, each angle by itself.</summary>
public class TweenRotation() : ValueTween<Vector3>(Vector3.Zero)
{
    public override Vector3 Value
    {
        get => SceneObject.LocalEulerAngles;
        set => SceneObject.LocalEulerAngles = value;
    }

    public static TweenRotation Begin(SceneObject target, float duration, Vector3 to, float delay = 0) =>
        Begin<TweenRotation>(target, duration, to, delay);

    protected override Vector3 Blend(float factor) => Vector3.Lerp(From, To, factor);
}
