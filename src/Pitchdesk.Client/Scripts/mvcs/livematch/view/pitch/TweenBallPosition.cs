using System.Numerics;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;

/// <summary>Moves the ball in an arc whose height grows with the distance.</summary>
public sealed class TweenBallPosition : TweenPosition
{
    public float yFactor { get; init; } = 0.16f;

    protected override Vector3 Blend(float factor) =>
        base.Blend(factor) + (Vector3.UnitY * Vector3.Distance(From, To) * 4 * factor * (1 - factor) * yFactor);
}
