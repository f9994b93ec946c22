using System.Reflection;

namespace Pitchdesk.Engine;

/// <summary>
/// Pictures, sounds, templates and other content by key. A key looks like a path but only ever selects a registered
/// maker (see <see cref="ResourceAttribute"/>). What is made is shared until it is unloaded and nobody holds it.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<string, Func<string, object?>> Declared = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Dictionary<string, Func<string, object?>> Added = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Dictionary<string, WeakReference<object>> Made = new(StringComparer.OrdinalIgnoreCase);
    private static readonly HashSet<object> Kept = new(ReferenceEqualityComparer.Instance);

    static Resources() => Statics.OnReset(() =>
    {
        Added.Clear();
        Made.Clear();
        Kept.Clear();
    });

    /// <summary>Adds a maker, or stands in for a declared one, until the next reset.</summary>
    public static void Register(string key, Func<object> make) => Added[key] = _ => make();

    /// <summary>The same for every key in a folder, whose own key ends in "/".</summary>
    public static void RegisterFolder(string folder, Func<string, object?> make) => Added[folder] = make;

    /// <summary>For keys that may rightly be absent.</summary>
    public static T? Find<T>(string key) where T : class => Templates.Find(key) as T ?? Obtain(key) as T;

    /// <summary>Reports an absent resource as missing content.</summary>
    public static T? Load<T>(string key) where T : class
    {
        var resource = Find<T>(key);
        if (resource is null)
        {
            MissingContent.Report(typeof(T) == typeof(Template) ? ContentKind.Template : ContentKind.Resource, key);
        }

        return resource;
    }

    public static ResourceRequest<T> LoadAsync<T>(string key) where T : class
    {
        var request = new ResourceRequest<T>();
        MainThread.Post(() =>
        {
            Log.Guard(() => request.Asset = Load<T>(key));
            request.Complete();
        });
        return request;
    }

    /// <summary>Lets go of a resource. It stays valid for whoever still holds it.</summary>
    public static void Unload(object resource) => Kept.Remove(resource);

    public static void UnloadUnused() => Kept.Clear();

    internal static void Declare(string key, MethodInfo method)
    {
        Func<string, object?> make = key.EndsWith('/')
            ? method.CreateDelegate<Func<string, object?>>()
            : _ => method.CreateDelegate<Func<object>>()();
        if (!Declared.TryAdd(key, make))
        {
            throw new InvalidOperationException($"{method.DeclaringType}.{method.Name} declares the resource \"{key}\" again.");
        }
    }

    private static object? Obtain(string key)
    {
        if (!Made.TryGetValue(key, out var made) || !made.TryGetTarget(out var resource) || resource is Asset { IsDestroyed: true })
        {
            resource = Make(key);
            if (resource is null)
            {
                return null;
            }

            if (resource is Asset { Name: "" } unnamed)
            {
                unnamed.Name = key[(key.LastIndexOf('/') + 1)..];
            }

            Made[key] = new WeakReference<object>(resource);
        }

        Kept.Add(resource);
        return resource;
    }

    // Asks the key's own maker, then those of its folders from the innermost outwards.
    private static object? Make(string key)
    {
        ContentCatalogue.Discover();
        for (var length = key.Length; length > 0; length = key.AsSpan(0, length - 1).LastIndexOf('/') + 1)
        {
            var maker = Added.GetValueOrDefault(key[..length]) ?? Declared.GetValueOrDefault(key[..length]);
            if (maker?.Invoke(key[length..]) is { } resource)
            {
                return resource;
            }
        }

        return null;
    }
}
