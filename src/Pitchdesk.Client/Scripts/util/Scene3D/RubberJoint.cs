/*
 * Each physics step compares the gap to the target with two thresholds and picks one response: a
 * jump, a force or a damped approach. Without a target or a body of its own the step does nothing.
 */
using System.Numerics;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Pulls its body after a target body like a rubber band with some slack.</summary>
public sealed class RubberJoint : Component, IPhysicsStepListener
{
    private const float Jitter = 0.5f;
    private const float SnapDistance = 1;

    public enum ForcingMode
    {
        Constant = 0,
        Impulse = 1,
    }

    public RigidBody? TargetBody { get; set; }

    public float stiffness { get; set; } = 1;

    public float forceOffset { get; set; } = 0.01f;

    public float slack { get; set; } = 0.1f;

    public ForcingMode mode { get; set; }

    public void OnPhysicsStep()
    {
        if (!TargetBody.Exists() || GetComponent<RigidBody>() is not { } body)
        {
            return;
        }

        // Thresholds are compared with a gap between local positions, though the jump below copies
        // the world position.
        var toTarget = TargetBody.SceneObject.LocalPosition - SceneObject.LocalPosition;
        var distance = toTarget.Length();
        if (distance > SnapDistance)
        {
            SceneObject.Position = TargetBody.SceneObject.Position;
            // Old motion is cleared, or the body would carry it on from its new place.
            body.Velocity = body.AngularVelocity = Vector3.Zero;
        }
        else if (distance > slack)
        {
            var direction = distance > 1e-5f ? toTarget / distance : Vector3.Zero;
            // Grows with the square of the stretch beyond the slack: in Constant mode, stiffness
            // 1, slack 0.1 and distance 0.3 give a force of 0.04.
            var force = Effort() * stiffness * (distance - slack) * (distance - slack) * direction;
            body.AddForceAtPosition(force, SceneObject.Position + Vector3.UnitY * forceOffset);
        }
        else if (distance > 0)
        {
            // At distance 0.025 with slack 0.1 this is 0.75: velocity drops to a quarter and three
            // quarters of the gap closes in this step.
            var closeness = 1 - distance / slack;
            body.Velocity -= body.Velocity * closeness;
            SceneObject.LocalPosition += toTarget * closeness;
        }
    }

    /// <summary>
    /// In Impulse mode the sine part alone contributes between 0.4 and 2, and the random part comes
    /// on top.
    /// </summary>
    private float Effort() => mode == ForcingMode.Constant
        ? 1
        : 4 * (Jitter * SharedRandom.Value + (1 - Jitter) * (0.6f + 0.4f * MathF.Sin(MathF.Tau * (Time.Elapsed % 1))));
}
