using System.Numerics;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;

/// <summary>
/// Moves the ball in an arc whose height grows with the distance. The board is seen from above and a little from the
/// front, so the ball rises up the screen; its height above the grass is kept in its depth, where its shadow finds it.
/// </summary>
public sealed class TweenBallPosition : TweenPosition
{
    public float yFactor { get; init; } = 0.16f;

    /// <summary>The height of the ball's centre when it lies on the grass: its radius.</summary>
    public float restingHeight { get; init; }

    protected override Vector3 Blend(float factor)
    {
        var lift = Vector3.Distance(From with { Z = 0 }, To with { Z = 0 }) * 4 * factor * (1 - factor) * yFactor;
        var point = base.Blend(factor);
        return point with { Y = point.Y + lift, Z = restingHeight + lift };
    }
}
