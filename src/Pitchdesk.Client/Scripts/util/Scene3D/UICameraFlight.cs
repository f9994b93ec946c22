using System.Numerics;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.util;

/// <summary>
/// Flies the camera that it sits on to a view point and back home, in a straight line and at an even pace, and says when a
/// flight has ended. The gyroscope's sway rests while the camera is away. It also passes on the camera's animation events.
/// </summary>
public sealed class UICameraFlight : Component
{
    public const float FlightSeconds = 1, ReturnSeconds = 0.8f;

    private static readonly Vector3 ViewPointOffset = new(0, 30, -30);

    public GyroSync? gyroSync { get; init; }

    public Vector3? basePosition { get; private set; }

    public Quaternion? baseRotation { get; private set; }

    public Vector3? startProsition { get; private set; }

    public Quaternion? startRotation { get; private set; }

    public float startTime { get; private set; }

    public float endTime { get; private set; }

    public Vector3? targetPosition { get; private set; }

    public Quaternion? targetRotation { get; private set; }

    public Signal introCompleteSignal { get; } = new();

    public Signal fadeInStartedSignal { get; } = new();

    public Action? transitionStartCallback { get; set; }

    public Action? transitionEndCallback { get; set; }

    public Action? flightCallback { get; private set; }

    public bool IsFlying => targetPosition is not null;

    /// <param name="force">Kept for callers that pass it; a flight always starts.</param>
    public void MoveTo(SceneObject t, bool useExactTransform, Action? callback, bool force = false)
    {
        gyroSync?.Enabled = false;
        if (basePosition is null || startProsition is null)
        {
            (basePosition, baseRotation) = (SceneObject.Position, SceneObject.Rotation);
        }

        flightCallback = callback;
        (startTime, endTime) = (Time.Elapsed, Time.Elapsed + FlightSeconds);
        if (useExactTransform)
        {
            (targetPosition, targetRotation) = (t.Position, t.Rotation);
        }
        else
        {
            var angles = t.EulerAngles;
            targetPosition = t.Position + t.TransformDirection(ViewPointOffset);
            targetRotation = Rotations.Euler(45, angles.Y, angles.Z);
        }

        (startProsition, startRotation) = (SceneObject.Position, SceneObject.Rotation);
    }

    /// <summary>Before any flight there is no home to go back to: nothing moves and the callback never comes.</summary>
    public void MoveBack(Action? callback)
    {
        gyroSync?.Enabled = true;
        flightCallback = callback;
        (targetPosition, targetRotation) = (basePosition, baseRotation);
        (startTime, endTime) = (Time.Elapsed, Time.Elapsed + ReturnSeconds);
        (startProsition, startRotation) = (SceneObject.Position, SceneObject.Rotation);
    }

    public void OnIntroFinished() => introCompleteSignal.Dispatch();

    public void OnFadeInStart()
    {
        transitionStartCallback?.Invoke();
        fadeInStartedSignal.Dispatch();
    }

    public void OnFadeInEnd() => transitionEndCallback?.Invoke();

    protected override void OnUpdate()
    {
        if (targetPosition is not { } target)
        {
            return;
        }

        var t = (Time.Elapsed - startTime) / (endTime - startTime);
        var rotation = targetRotation ?? SceneObject.Rotation;
        if (t <= 1)
        {
            var start = startProsition ?? SceneObject.Position;
            SceneObject.Position = start + (target - start) * MathF.Max(t, 0);
            SceneObject.Rotation = Quaternion.Lerp(startRotation ?? rotation, rotation, Math.Clamp(t, 0, 1));
            return;
        }

        (SceneObject.Position, SceneObject.Rotation) = (target, rotation);
        (targetPosition, targetRotation) = (null, null);
        flightCallback?.Invoke();
    }
}
