/*
 * Interpolates from the position held at the start to the marker's current position, which is read
 * anew on each step, while the base class decides when to step and when to finish.
 */
using System.Numerics;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Moves its object to the end marker, following the marker if that moves.</summary>
public class ScriptedAnimationDown : ScriptedAnimation
{
    private float currentTime;
    private Vector3 startPosition;
    private SceneObject? endPosition;

    protected override void Begin() =>
        (currentTime, startPosition, endPosition) = (0, SceneObject.Position, ScriptedAnimationStaticEndposition.GetEndposition());

    protected override bool Advance()
    {
        currentTime += Time.DeltaTime;
        // A duration of zero also ends here, before the division below.
        if (currentTime >= duration || !endPosition.Exists())
        {
            return false;
        }

        SceneObject.Position = Vector3.Lerp(startPosition, endPosition.Position, currentTime / duration);
        return true;
    }
}
