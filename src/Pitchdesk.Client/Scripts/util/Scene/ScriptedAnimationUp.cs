using System.Numerics;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Keeps its object under the pointer while it flies in depth, until it is a whole move past its end position.</summary>
public class ScriptedAnimationUp : ScriptedAnimation
{
    private Vector3 endPosition;
    private Camera? perspectiveCamera;

    /// <summary>The way that it covers in the duration.</summary>
    public Vector3 move { get; set; }

    protected override void Begin()
    {
        endPosition = SceneObject.Position + move;
        perspectiveCamera = Scenes.FindComponents<Camera>().Find(camera => camera.IsActiveAndEnabled);
    }

    protected override bool Advance()
    {
        if (!perspectiveCamera.Exists() || duration <= 0)
        {
            return false;
        }

        var depth = SceneObject.Position.Z;
        var pointer = new Vector3(Input.PointerPosition, depth - perspectiveCamera.SceneObject.Position.Z);
        depth += move.Z / duration * Time.DeltaTime;
        SceneObject.Position = perspectiveCamera.ScreenToWorldPoint(pointer) with { Z = depth };
        return MathF.Abs(depth - endPosition.Z) <= move.Length();
    }
}
