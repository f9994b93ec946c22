using System.Numerics;

namespace com.brambleworks.pitchdesk.util;

/// <summary>A ball's flight: a ballistic curve with a simple linear drag, landing where it was kicked from unless told otherwise.</summary>
public static class BallTrajectoryUtils
{
    public const float Gravity = 9.80665f;
    public const float DefaultDrag = 0.015f;
    private const float HalfGravity = 4.903325f;

    /// <summary>The kick that carries the ball the distance in that time and lands it at its starting height.</summary>
    public static Vector2 GetInitialVelocity(float timeInFlight, float distanceTravelled, float linearDrag = DefaultDrag) => new(
        distanceTravelled / (timeInFlight - (0.5f * linearDrag * timeInFlight * timeInFlight)),
        Gravity * timeInFlight / (2 - (linearDrag * timeInFlight)));

    /// <summary>The kick that moves the ball by the displacement in that time.</summary>
    public static Vector2 GetInitialVelocity(float timeInFlight, Vector2 deltaPos, float linearDrag = DefaultDrag)
    {
        var dragged = timeInFlight - (0.5f * linearDrag * timeInFlight * timeInFlight);
        return new(deltaPos.X / dragged, (deltaPos.Y + (0.5f * Gravity * timeInFlight * timeInFlight)) / dragged);
    }

    /// <summary>Where the ball is after t seconds, from where it was kicked.</summary>
    public static Vector2 SampleBallisticCurve(float t, Vector2 v0, float linearDrag = DefaultDrag) => new(
        v0.X * (t - (0.5f * linearDrag * t * t)),
        (v0.Y * t * (1 - (0.5f * linearDrag * t))) - (HalfGravity * t * t));
}
