/*
 * Adds the gyroscope's turning rate to the object's rotation, and optionally to its position, in
 * each frame. Taper weakens a movement the farther it leads from the rest pose, and a slow pull
 * back to that pose works against it. The rest pose is stored when the component is first enabled
 * with a gyroscope present, and both Tilt and Shift measure from it.
 */
using System.Numerics;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Tilts and shifts its object a little as the device turns. Without a gyroscope it switches itself off.</summary>
public sealed class GyroSync : Component
{
    private Vector3 _right, _up, _initPosition, currentVelocity, currentVelocityReturn;
    private Quaternion _initRotation;
    private bool initialized, planarMovementEnabled;

    public float maxAngle { get; set; } = 10;

    public float threshold { get; set; } = 0.7f;

    public float returningRotationSpeed { get; set; } = 0.001f;

    public Vector2 sensitivity { get; set; } = Vector2.One;

    /// <summary>Its right and up axes span the plane in which the object shifts.</summary>
    public SceneObject? referenceTransform { get; set; }

    public Vector2 planarSensitity { get; set; }

    public float smoothTime { get; set; } = 0.5f;

    public float smoothTimeReturn { get; set; } = 5;

    public Vector2 thresholdPlanar { get; set; } = new(0.7f);

    public Vector2 maxPlanarDistance { get; set; } = new(10);

    /// <summary>How much of a movement is followed: falling evenly up to the threshold, then fading out softly.</summary>
    public static float Taper(float angle, float threshold, float maxAngle)
    {
        // Avoids dividing by a range of practically zero; nothing is followed then.
        if (maxAngle < 1e-8f)
        {
            return 0;
        }

        var share = MathF.Abs(angle) / maxAngle;
        // Both branches give 1 - threshold at the threshold, so there is no jump. With threshold
        // 0.7 and maxAngle 10, an angle of 5 gives 0.5, 7 gives 0.3 and 10 gives 0.3 / e, about
        // 0.11.
        return share > threshold ? (1 - threshold) * MathF.Exp(-(share - threshold) / (1 - threshold)) : 1 - share;
    }

    protected override void OnEnable()
    {
        if (!Gyroscope.IsSupported)
        {
            Enabled = false;
            return;
        }

        Gyroscope.Enabled = true;
        // Enabling it again keeps the first rest pose; otherwise a pose that is already tilted
        // would become the new rest.
        if (initialized)
        {
            return;
        }

        (initialized, _initRotation, _initPosition) = (true, SceneObject.Rotation, SceneObject.Position);
        // The axes are read once, so later turns of the reference have no effect on the shift.
        if (referenceTransform is not null && planarSensitity != Vector2.Zero)
        {
            (planarMovementEnabled, _right, _up) = (true, referenceTransform.Right, referenceTransform.Up);
        }
    }

    protected override void OnUpdate()
    {
        // Goes straight back to the rest pose, without damping, while the gyroscope is off.
        if (!Gyroscope.Enabled)
        {
            (SceneObject.Position, SceneObject.Rotation) = (_initPosition, _initRotation);
            return;
        }

        var rate = -Gyroscope.RotationRate.AsVector2();
        Tilt(sensitivity * rate);
        if (planarMovementEnabled)
        {
            Shift(planarSensitity * rate);
        }
    }

    private void Tilt(Vector2 degrees)
    {
        var turned = SceneObject.Rotation * Rotations.Euler(degrees.X, degrees.Y, 0);
        // The absolute value treats a quaternion and its negative as the same rotation, and the
        // cap at 1 keeps rounding from making Acos return NaN.
        var angle = 2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(_initRotation, turned)))) * Maths.RadiansToDegrees;
        var follow = Taper(angle, threshold, maxAngle);
        var followed = Quaternion.Slerp(SceneObject.Rotation, turned, follow);
        // The less of the turn is followed, the stronger the pull back: a follow of 0.5 gives
        // 0.0005 of the way to rest per frame at the default speed.
        SceneObject.Rotation = Quaternion.Slerp(followed, _initRotation, (1 - follow) * returningRotationSpeed);
    }

    private void Shift(Vector2 step)
    {
        var position = SceneObject.Position;
        var fromRest = position + _up * step.X + _right * step.Y - _initPosition;
        var target = position
            + _up * step.X * Taper(fromRest.X, thresholdPlanar.X, maxPlanarDistance.X)
            + _right * step.Y * Taper(fromRest.Y, thresholdPlanar.Y, maxPlanarDistance.Y);
        // Two dampings run in turn, a quick one to the target and a slow one back to rest. Each
        // needs its own velocity field, which carries over between frames.
        position = Damping.Towards(position, target, ref currentVelocity, smoothTime, Time.DeltaTime);
        SceneObject.Position = Damping.Towards(position, _initPosition, ref currentVelocityReturn, smoothTimeReturn, Time.DeltaTime);
    }
}
