using System.Numerics;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Moves an object under another parent when it starts, and takes that object along when it is destroyed.</summary>
public class Reparent : Component
{
    public required SceneObject target { get; init; }
    public required SceneObject parent { get; set; }

    protected override void OnStart()
    {
        target.SetParent(parent, keepWorldTransform: true);
        target.LocalScale = Vector3.One;
    }

    protected override void OnDestroy() => target.Destroy();
}
