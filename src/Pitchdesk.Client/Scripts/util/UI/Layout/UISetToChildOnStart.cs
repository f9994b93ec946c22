/*
 * Starts a routine that waits two frames, measures the child in the panel's local space, then
 * rewrites the child's local position and moves the panel's clip offset. It runs once, and changes
 * nothing if either object is missing by then.
 */
using System.Collections;
using System.Numerics;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Brings a clipping panel's window to one of its children, two frames after the start.</summary>
public sealed class UISetToChildOnStart : Component
{
    public Panel? panel { get; init; }

    public SceneObject? child { get; init; }

    protected override void OnStart() => StartRoutine(Move());

    private IEnumerator Move()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        if (panel.Exists() && child.Exists())
        {
            var point = panel.SceneObject.InverseTransformPoint(child.Position);
            var y = panel.SceneObject.LocalPosition.Y;
            // Y comes from the panel's own local position; point.Y is not used.
            child.LocalPosition = new Vector3(-point.X, y, -point.Z);
            panel.ClipOffset += new Vector2(point.X, -y);
        }
    }
}
