/*
 * Stripes a list by following its spawn and recycle events: a row spawned at an odd index gets a
 * background as its child, and a recycled row gives its background up. Backgrounds move between
 * the active list and a stack of idle ones, so the template is built only when that stack is
 * empty.
 */
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Lays a background under every second row of the list on its object.</summary>
public class UIAlternatingListBackground : Component
{
    private readonly Stack<UIAlternatingBackground> _cache = [];
    private readonly List<UIAlternatingBackground> _active = [];
    private IUIList? _list;

    public required Template backgroundPrefab { get; init; }

    protected override void OnCreate()
    {
        _list = GetComponent<IUIList>();
        _list?.OnSpawnObject += OnSpawn;
        _list?.OnRecycleObject += OnRecycle;
    }

    protected override void OnDestroy()
    {
        _list?.OnSpawnObject -= OnSpawn;
        _list?.OnRecycleObject -= OnRecycle;
    }

    private void OnSpawn(SceneObject row, int index)
    {
        // Index 1 leaves a remainder of 1 and gets a background; indexes 0 and 2 leave 0 and stay
        // plain.
        if (index % 2 == 1)
        {
            var background = _cache.TryPop(out var idle) ? idle : backgroundPrefab.Build().AddComponent<UIAlternatingBackground>();
            _active.Add(background);
            background.AddTo(row);
            background.SceneObject.SetActive(true);
        }
    }

    // A row goes as the list scrolls: finding its background makes no garbage.
    private void OnRecycle(SceneObject row, int index)
    {
        // Destroyed backgrounds go first, so that none is asked for its parent below or put into
        // the cache.
        _active.RemoveAll(static background => background.IsDestroyed);
        for (var i = 0; i < _active.Count; i++)
        {
            if (_active[i].SceneObject.Parent == row)
            {
                var freed = _active[i];
                _active.RemoveAt(i);
                _cache.Push(freed);
                freed.SceneObject.SetActive(false);
                return;
            }
        }
    }
}
