using System.Collections;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>
/// Loads one asset at a time for its scene object. Objects that ask for the same path share the asset, which is
/// unloaded when the last of them asks for another or is destroyed.
/// </summary>
public sealed class ResourceLoader : Component
{
    private static readonly Dictionary<string, HashSet<ResourceLoader>> refCount = [];
    private static readonly Dictionary<string, object> assetLookup = [];

    /// <summary>The path that this holder is counted for.</summary>
    private string? path;

    /// <summary>The path of the latest request, while its callback is still wanted.</summary>
    private string? pendingPath;

    /// <summary>A load or a delivery that waits for the component to be enabled.</summary>
    private Action? pendingAction;

    static ResourceLoader() => Statics.OnReset(() =>
    {
        refCount.Clear();
        assetLookup.Clear();
    });

    public static ResourceRequest<T>? LoadResource<T>(SceneObject caller, string path, Action<T?>? callBack) where T : class =>
        caller.GetOrAddComponent<ResourceLoader>().LoadResource(path, callBack);

    public static void Abort(SceneObject caller) => caller.GetComponent<ResourceLoader>()?.Abort();

    public static int GetRefCount(object? asset) =>
        assetLookup.LastOrDefault(entry => entry.Value == asset).Key is { } path ? refCount.GetValueOrDefault(path)?.Count ?? 0 : 0;

    public static void PrintRefCount()
    {
        foreach (var (path, holders) in refCount)
        {
            Log.Info($"Ref Count {path}: {holders.Count}");
        }
    }

    /// <summary>Calls back with the asset, or with null when there is none. An inactive object loads once it is activated.</summary>
    /// <returns>The engine's request, if one was started now.</returns>
    public ResourceRequest<T>? LoadResource<T>(string path, Action<T?>? callBack) where T : class
    {
        pendingPath = path;
        pendingAction = null;
        Enabled = true;
        if (this.path == path && assetLookup.TryGetValue(path, out var cached) && cached is not Asset { IsDestroyed: true })
        {
            callBack?.Invoke(cached as T);
            return null;
        }

        AddReference(path);
        if (SceneObject.ActiveInHierarchy)
        {
            return StartLoad(path, callBack);
        }

        pendingAction = () => StartLoad(path, callBack);
        return null;
    }

    /// <summary>Holds the asset like <see cref="LoadResource{T}(string, Action{T})"/>, but does not wait for a frame.</summary>
    public T? LoadNow<T>(string path) where T : class
    {
        Abort();
        AddReference(path);
        return Remember(path, Resources.Load<T>(path));
    }

    /// <summary>Drops the callback of the request under way; its asset is still cached.</summary>
    public void Abort() => (pendingPath, pendingAction) = (null, null);

    /// <summary>Holds the callback back until the component is enabled again.</summary>
    public void Stop() => Enabled = false;

    protected override void OnEnable() => pendingAction?.Invoke();

    protected override void OnDestroy() => RemoveReference();

    private ResourceRequest<T> StartLoad<T>(string path, Action<T?>? callBack) where T : class
    {
        var request = Resources.LoadAsync<T>(path);
        StartRoutine(Complete(request, path, callBack));
        return request;
    }

    private IEnumerator Complete<T>(ResourceRequest<T> request, string path, Action<T?>? callBack) where T : class
    {
        yield return request;
        Remember(path, request.Asset);
        if (pendingPath != path)
        {
            yield break;
        }

        pendingAction = () =>
        {
            pendingAction = null;
            Log.GuardEach(callBack, request.Asset);
        };
        if (Enabled)
        {
            pendingAction();
        }
    }

    private static T? Remember<T>(string path, T? asset) where T : class
    {
        if (asset is null)
        {
            Log.Error("Failed to load asset " + path);
        }
        else
        {
            assetLookup[path] = asset;
        }

        return asset;
    }

    private void AddReference(string newPath)
    {
        if (path == newPath)
        {
            return;
        }

        RemoveReference();
        path = newPath;
        refCount.TryAdd(newPath, []);
        refCount[newPath].Add(this);
    }

    private void RemoveReference()
    {
        if (path is not null && refCount.TryGetValue(path, out var holders) && holders.Remove(this) && holders.Count == 0
            && assetLookup.Remove(path, out var asset))
        {
            Resources.Unload(asset);
            (asset as LoaderOwnedAsset)?.Destroy();
        }

        path = null;
    }
}
