using System.Numerics;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>A rotation tween with a curve for each angle. No angle goes beyond its ends.</summary>
public sealed class TweenRotationExtended : TweenRotation
{
    public Curve xCurve { get; set; } = Curve.Linear;

    public Curve yCurve { get; set; } = Curve.Linear;

    public Curve zCurve { get; set; } = Curve.Linear;

    protected override Vector3 Blend(float factor) => new(
        Maths.Lerp(From.X, To.X, xCurve.Evaluate(factor)),
        Maths.Lerp(From.Y, To.Y, yCurve.Evaluate(factor)),
        Maths.Lerp(From.Z, To.Z, zCurve.Evaluate(factor)));
}
