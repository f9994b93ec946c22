/*
 * Turns the pointer into a point on the plane at height zero and applies an impulse towards it in
 * each frame in which a button is held. Both kicks grow with the distance between ball and point.
 */
using System.Numerics;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Lets the pointer push a ball along the ground, or with the secondary button chip it.</summary>
public sealed class BallKicker : Component
{
    private const float MaxVerticalSpeed = 0.1f;

    private static readonly Plane Ground = new(Vector3.UnitY, 0);

    private Camera? _camera;
    private RigidBody? _rigidbody;

    public float force { get; set; } = 10;

    protected override void OnStart() => (_camera, _rigidbody) = (Scenes.FindComponent<Camera>(), GetComponent<RigidBody>());

    protected override void OnUpdate()
    {
        // No kick while the ball rises or falls faster than the limit, or when there is no camera
        // or the ray yields no ground point.
        if (_rigidbody is null || MathF.Abs(_rigidbody.Velocity.Y) > MaxVerticalSpeed
            || _camera?.ScreenPointToRay(Input.PointerPosition).Intersect(Ground) is not { } point)
        {
            return;
        }

        var toPoint = point - SceneObject.Position;
        if (Input.IsPointerHeld)
        {
            var push = force * toPoint;
            // Grows faster than the distance: with force 10 and a point 1 away, push is 10 long
            // and the impulse (5 + 0.2) * 10 * 0.5 = 26.
            _rigidbody.AddImpulse((0.5f * push.Length() + 0.2f) * push * 0.5f);
        }

        if (Input.IsSecondaryButtonHeld)
        {
            _rigidbody.AddImpulse((2 * toPoint.Length() + 0.2f) * Vector3.Normalize(toPoint + 0.5f * Vector3.UnitY));
        }
    }
}
