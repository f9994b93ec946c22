using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.rendering;

/// <summary>Something on a stage: it keeps its renderers, lights and other objects on the stage's layer.</summary>
public class Renderable : Component
{
    public IReadOnlyList<MeshRenderer?> Renderers { get; init; } = [];

    public IReadOnlyList<Light> Lights { get; init; } = [];

    /// <summary>Objects that change layer together with everything below them.</summary>
    public IReadOnlyList<SceneObject> others { get; init; } = [];

    /// <summary>What is invisible moves to layer 0, which no stage camera sees.</summary>
    public bool IsVisible
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    } = true;

    public int Layer
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    }

    private void Apply()
    {
        var layer = IsVisible ? Layer : 0;
        foreach (var renderer in Renderers)
        {
            if (renderer.Exists())
            {
                renderer.SceneObject.Layer = layer;
            }
            else
            {
                Log.Warning($"Null Reference in {SceneObject.Name}/Renderable");
            }
        }

        foreach (var light in Lights)
        {
            light.CullingMask = 1 << layer;
        }

        foreach (var other in others)
        {
            GameObjectUtil.SetLayerRecursive(other, layer);
        }
    }
}
