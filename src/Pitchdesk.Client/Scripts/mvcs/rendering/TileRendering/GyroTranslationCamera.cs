/*
 * Each late update eases the object towards its rest position plus an offset, taken from how far
 * gravity has moved since enabling, so the pose held at that moment counts as no tilt.
 */
using System.Numerics;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.rendering;

/// <summary>Shifts its object sideways as the device is tilted.</summary>
public sealed class GyroTranslationCamera : Component
{
    private const float SmoothTime = 0.5f;

    private Vector3 _restGravity, _restPosition, _recordedPosition, _appliedPosition, _velocity;

    public Vector2 maxDelta { get; set; } = new(0.5f);

    public Vector2 maxOffset { get; set; } = new(20);

    protected override void OnEnable()
    {
        Gyroscope.Enabled = true;
        _restGravity = Gyroscope.Gravity;
        _restPosition = _appliedPosition = SceneObject.LocalPosition;
    }

    protected override void OnDisable() => Gyroscope.Enabled = false;

    protected override void OnLateUpdate()
    {
        // Once recorded, the rest position equals its record, so the object's own shift is not
        // read as a new rest.
        if (Vector3.DistanceSquared(_restPosition, _recordedPosition) >= 1e-10f)
        {
            _restPosition = SceneObject.LocalPosition;
        }

        _recordedPosition = _restPosition;
        var tilt = Vector2.Clamp((Gyroscope.Gravity - _restGravity).AsVector2(), -maxDelta, maxDelta);
        // By default a tilt of at most 0.5, times 20, shifts the target up to 10 units on either
        // axis.
        var target = _restPosition + new Vector3(tilt * maxOffset, 0);
        _appliedPosition = Damping.Towards(_appliedPosition, target, ref _velocity, SmoothTime, Time.DeltaTime);
        SceneObject.LocalPosition = _appliedPosition;
    }
}
