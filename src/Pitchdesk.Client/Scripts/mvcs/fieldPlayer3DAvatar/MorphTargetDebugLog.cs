using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar;

/// <summary>Logs the blend shapes of the mesh on its object.</summary>
public sealed class MorphTargetDebugLog : Component
{
    public void PrintMorphTargetNames()
    {
        foreach (var shape in GetComponent<MeshRenderer>()?.Mesh?.BlendShapes ?? [])
        {
            Log.Info(shape.Name);
        }
    }
}
