/*
 * Lends layers from a pool: RegisterStage pops one and sets it on the stage, and UnregisterStage
 * pushes it back for the next. One manager is active at a time, and it fills its pool as it
 * becomes active. Instance finds or makes a manager when there is none.
 */
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.rendering;

/// <summary>Gives every stage a render layer of its own, so that no camera sees another stage.</summary>
public sealed class StageManager : Component
{
    private static StageManager? _active;

    private readonly Dictionary<Stage, int> _layerMap = [];
    private Stack<int> _layerPool = [];

    /// <summary>The active manager; where no scene brings one, one with all free layers is made.</summary>
    public static StageManager Instance
    {
        get
        {
            if (_active is null)
            {
                (Scenes.FindComponent<StageManager>() ?? CreateDefault()).BecomeActive();
            }

            return _active!;
        }
    }

    public IReadOnlyList<Layer> StageLayers { get; init; } =
        [.. Enumerable.Range(Layers.FirstFree, Layers.Count - Layers.FirstFree).Select(id => new Layer(id))];

    public void RegisterStage(Stage stage)
    {
        // With the pool empty the stage gets layer 0 and no entry in the map, so unregistering it
        // later does not put layer 0 into the pool.
        if (!_layerPool.TryPop(out var layer))
        {
            Log.Error($"No render layer is left for the stage {stage.SceneObject.Name}");
            stage.Layer = 0;
            return;
        }

        stage.Layer = _layerMap[stage] = layer;
    }

    public void UnregisterStage(Stage stage)
    {
        if (_layerMap.Remove(stage, out var layer))
        {
            _layerPool.Push(layer);
        }
    }

    protected override void OnCreate()
    {
        if (_active is not null && _active != this)
        {
            Log.Warning("there seem to be 2 stage managers in one scene");
        }

        BecomeActive();
    }

    /// <summary>
    /// Only the active manager clears the field; a surplus one leaves it alone as it goes.
    /// </summary>
    protected override void OnDestroy() => _active = _active == this ? null : _active;

    private static StageManager CreateDefault()
    {
        var manager = new SceneObject(nameof(StageManager)).AddComponent<StageManager>();
        manager.SceneObject.KeepAcrossScenes();
        return manager;
    }

    private void BecomeActive()
    {
        // The first manager wins. Later calls change nothing, since refilling the pool would hand
        // out layers that stages still hold.
        if (_active is null)
        {
            _active = this;
            _layerPool = new(StageLayers.Select(layer => layer.LayerId));
        }
    }

    public readonly record struct Layer(int LayerId);
}
