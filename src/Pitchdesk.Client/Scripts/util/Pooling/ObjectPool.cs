using System.Numerics;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Reuses the copies of templates that screens show and hide again and again.</summary>
public static class ObjectPool
{
    private const int ParentsLayer = -1;

    private static readonly Dictionary<Template, Pool> _prefabMapping = [];
    private static readonly Dictionary<SceneObject, Pool> _instanceMapping = [];

    static ObjectPool() => Statics.OnReset(Forget);

    /// <summary>A copy that is still under the pool's holder, or new at the top of the scene.</summary>
    public static SceneObject Spawn(Template prefab, bool activated = true)
    {
        if (!_prefabMapping.TryGetValue(prefab, out var pool))
        {
            pool = _prefabMapping[prefab] = new Pool(prefab);
        }

        var copy = pool.Spawn(activated);
        _instanceMapping[copy] = pool;
        return copy;
    }

    /// <summary>An active copy at the parent's origin. A layer outside 0 to 31 keeps the copy's own, but -1 takes the parent's.</summary>
    public static SceneObject AddChild(SceneObject? parent, Template prefab, int layer = ParentsLayer)
    {
        var copy = Spawn(prefab);
        if (parent.Exists())
        {
            copy.SetParent(parent);
            copy.LocalPosition = Vector3.Zero;
            copy.LocalRotation = Quaternion.Identity;
            copy.LocalScale = Vector3.One;
            copy.Layer = layer switch
            {
                ParentsLayer => parent.Layer,
                >= 0 and <= 31 => layer,
                _ => copy.Layer,
            };
        }

        return copy;
    }

    /// <summary>Returns a copy to its pool; an object that came from none is destroyed.</summary>
    public static void Despawn(SceneObject? go)
    {
        if (go is not null && _instanceMapping.TryGetValue(go, out var pool))
        {
            pool.Despawn(go);
        }
        else
        {
            go?.Destroy();
        }
    }

    /// <summary>Destroys the pools and copies whose names contain the prefix, or all of them, and forgets every one.</summary>
    public static void Clear(string? prefix = null)
    {
        var holders = _prefabMapping.Where(entry => Matches(entry.Key.Name)).Select(entry => entry.Value.parentObjectTransform);
        foreach (var doomed in holders.Concat(_instanceMapping.Keys.Where(copy => Matches(copy.Name))))
        {
            doomed.Destroy();
        }

        Forget();

        bool Matches(string name) => prefix is null || name.Contains(prefix);
    }

    private static void Forget()
    {
        _prefabMapping.Clear();
        _instanceMapping.Clear();
    }
}
