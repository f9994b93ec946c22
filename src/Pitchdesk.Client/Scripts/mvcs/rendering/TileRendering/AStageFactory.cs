using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.rendering;

/// <summary>Makes stages from templates, and shares one counted instance of a template among those who ask for that.</summary>
public class AStageFactory<T> where T : Stage
{
    private readonly Dictionary<Template, StageCacheEntry> _cache = [];

    static AStageFactory() => Statics.OnReset(() => Instance._cache.Clear());

    public static AStageFactory<T> Instance { get; } = new();

    public T LoadStage(Template template, bool shared)
    {
        if (!shared)
        {
            return Instantiate(template);
        }

        // A change of scene destroys stages behind the factory's back.
        if (!_cache.TryGetValue(template, out var entry) || !entry.Instance.Exists())
        {
            _cache[template] = entry = new StageCacheEntry(Instantiate(template));
        }

        entry.RefCount++;
        return entry.Instance;
    }

    /// <summary>Gives back one reference to the shared instance; the last one destroys it.</summary>
    public void UnloadStage(Template? template)
    {
        if (template is null)
        {
            Log.Warning("Tried to unload an already destroyed stage");
        }
        else if (_cache.TryGetValue(template, out var entry) && --entry.RefCount <= 0)
        {
            UnloadStageInstance(entry.Instance);
        }
    }

    /// <summary>Destroys the stage, even if it is shared and others still hold it.</summary>
    public void UnloadStageInstance(T? instance)
    {
        if (instance is null)
        {
            Log.Warning("Cannot unload null stage");
            return;
        }

        if (instance.SceneObject.Template is { } template && _cache.GetValueOrDefault(template)?.Instance == instance)
        {
            _cache.Remove(template);
        }

        if (instance.Exists())
        {
            instance.SceneObject.Destroy();
        }
    }

    private static T Instantiate(Template template) =>
        template.Instantiate().GetComponent<T>() ?? throw new InvalidOperationException($"{template} is no {typeof(T).Name}.");

    private sealed record StageCacheEntry(T Instance)
    {
        public int RefCount { get; set; }
    }
}
