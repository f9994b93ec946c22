/*
 * From the camera's culling until it has rendered, the target carries an extra turn built up from
 * the device's smoothed movement. Deviate saves the rotation and adds the turn; Restore puts the
 * saved one back, so the turn never accumulates in the target itself.
 */
using System.Numerics;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.rendering;

/// <summary>Turns a target with the device, within limits, for just as long as the camera on this object renders.</summary>
public sealed class GyroCamera : Component
{
    private const float Smoothing = 0.1f;

    private Camera? _camera;
    private Quaternion _restRotation, _smoothed;
    private Vector3 _deviation;

    public required SceneObject TargetTransform { get; init; }

    public float MaxDeviationX { get; set; } = 30;

    public float MaxDeviationY { get; set; } = 30;

    // From the sensor's axes to the scene's.
    private static Quaternion GyroAngle => Rotations.Euler(90, 180, 0) * Gyroscope.Attitude * Rotations.Euler(0, 0, 180);

    protected override void OnStart()
    {
        Gyroscope.Enabled = true;
        _smoothed = GyroAngle;
        _camera = GetComponent<Camera>();
        _camera?.Culling += Deviate;
        _camera?.Rendered += Restore;
    }

    protected override void OnDestroy()
    {
        _camera?.Culling -= Deviate;
        _camera?.Rendered -= Restore;
    }

    private void Deviate()
    {
        // Saved even while the component is inactive, because Restore still runs then and would
        // put back an outdated rotation.
        _restRotation = TargetTransform.Rotation;
        if (!IsActiveAndEnabled)
        {
            return;
        }

        var rotation = Quaternion.Slerp(_smoothed, GyroAngle, Smoothing);
        var (from, to) = (Rotations.ToEuler(_smoothed), Rotations.ToEuler(rotation));
        // Counts the short way round, so that going from 359 to 1 degrees is 2, not -358.
        var change = new Vector3(Maths.DeltaAngle(from.X, to.X), Maths.DeltaAngle(from.Y, to.Y), 0);
        var limit = new Vector3(MaxDeviationX, MaxDeviationY, 0);
        // Clamping the running sum drops any excess: at 30, a further 5 is lost, and 5 back gives
        // 25 at once.
        _deviation = Vector3.Clamp(_deviation + change, -limit, limit);
        _smoothed = rotation;
        TargetTransform.Rotate(_deviation);
    }

    private void Restore() => TargetTransform.Rotation = _restRotation;
}
