using System.Numerics;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>A position tween with a curve for each axis, for arcs and bounces.</summary>
public sealed class TweenPositionExtended : TweenPosition
{
    public Curve xCurve { get; set; } = Curve.Linear;

    public Curve yCurve { get; set; } = Curve.Linear;

    public Curve zCurve { get; set; } = Curve.Linear;

    protected override Vector3 Blend(float factor) =>
        Vector3.Lerp(From, To, new Vector3(xCurve.Evaluate(factor), yCurve.Evaluate(factor), zCurve.Evaluate(factor)));
}
