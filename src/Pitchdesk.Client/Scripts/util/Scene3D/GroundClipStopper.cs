/*
 * On each physics step, puts an object that lies below minHeight, measured locally, back at that
 * height.
 */
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Keeps its body from sinking through the ground.</summary>
public sealed class GroundClipStopper : Component, IPhysicsStepListener
{
    public float minHeight { get; set; } = -0.02f;

    public void OnPhysicsStep()
    {
        if (SceneObject.LocalPosition.Y < minHeight && GetComponent<RigidBody>() is { } body)
        {
            SceneObject.LocalPosition = SceneObject.LocalPosition with { Y = minHeight };
            // Without this the body would keep its downward speed and sink again in the next step.
            body.Velocity = body.Velocity with { Y = 0 };
        }
    }
}
