using System.Numerics;

namespace Pitchdesk.Engine;

/// <summary>A component beside a <see cref="RigidBody"/> that acts before each of its steps.</summary>
public interface IPhysicsStepListener
{
    void OnPhysicsStep();
}

/// <summary>Moves its object by velocity, gravity and forces in fixed steps. Bodies do not collide.</summary>
public sealed class RigidBody : Component
{
    public const float StepSeconds = 0.02f;

    private static readonly Vector3 Gravity = new(0, -9.81f, 0);

    private float _pendingSeconds;

    public float Mass { get; set; } = 1;

    public bool UseGravity { get; set; } = true;

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Pushes for one step; away from the centre, the force also turns the body.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position)
    {
        AddImpulse(force * StepSeconds);
        AngularVelocity += Vector3.Cross(position - SceneObject.Position, force) * StepSeconds / Mass;
    }

    protected override void OnUpdate()
    {
        for (_pendingSeconds += Time.DeltaTime; _pendingSeconds >= StepSeconds; _pendingSeconds -= StepSeconds)
        {
            Step();
        }
    }

    private void Step()
    {
        if (UseGravity)
        {
            Velocity += Gravity * StepSeconds;
        }

        for (var i = 0; i < SceneObject.Components.Count; i++)
        {
            if (SceneObject.Components[i] is IPhysicsStepListener listener and Component { IsActiveAndEnabled: true })
            {
                listener.OnPhysicsStep();
            }
        }

        SceneObject.Position += Velocity * StepSeconds;
        if (AngularVelocity.Length() is var spin and > 0)
        {
            var turn = Quaternion.CreateFromAxisAngle(AngularVelocity / spin, spin * StepSeconds);
            SceneObject.Rotation = Quaternion.Normalize(turn * SceneObject.Rotation);
        }
    }
}
