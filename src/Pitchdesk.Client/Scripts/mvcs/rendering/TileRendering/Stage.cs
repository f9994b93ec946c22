/*
 * Gets its layer from the StageManager on creation and hands it on: setting Layer moves every
 * renderable on the stage and narrows the camera to that layer alone, so layer 9 gives the mask
 * 512.
 */
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.rendering;

/// <summary>A small 3D scene on a render layer of its own, with the camera that shows it.</summary>
public class Stage : Component
{
    private readonly List<Renderable> _renderables = [];
    private StageManager? stageManager;

    public Camera? Camera { get; init; }

    /// <summary>What stands on the stage from the start.</summary>
    public IReadOnlyList<Renderable> Renderables { get; init; } = [];

    public int Layer
    {
        get;
        set
        {
            field = value;
            _renderables.ForEach(renderable => renderable.Layer = value);
            Camera?.CullingMask = 1 << value;
        }
    }

    public void AddRenderable(Renderable? renderable)
    {
        if (renderable is null)
        {
            Log.Exception(new ArgumentException($"cannot add null as renderable to {SceneObject.Name}"));
            return;
        }

        _renderables.Add(renderable);
        // A latecomer takes the current layer here, as the setter reaches only what is already in
        // the list.
        renderable.Layer = Layer;
    }

    public void RemoveRenderable(Renderable renderable) => _renderables.Remove(renderable);

    protected override void OnCreate()
    {
        // Must come before registration, which sets Layer and so moves these renderables too.
        _renderables.InsertRange(0, Renderables);
        stageManager = StageManager.Instance;
        stageManager.RegisterStage(this);
    }

    protected override void OnDestroy()
    {
        // Uses the manager kept from OnCreate, as asking for Instance could make a new one during
        // teardown.
        stageManager?.UnregisterStage(this);
        stageManager = null;
    }
}
