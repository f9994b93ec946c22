/*
 * Fills a request with a kit's two textures over several frames. ResolveJersey returns the request
 * at once and starts a routine that reads either the resources or the kit's bundle, falling back
 * to the default kit when no bundle can be had. Each resolver lists the bundles it holds, and a
 * static set of resolvers lets one see whether another still needs a bundle before destroying it.
 * The unload policy decides when bundles are let go.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.assetBundle.config;
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.changers;

/// <summary>Finds a kit's shirt and shorts textures by the kit's name, among the resources or in the kit's bundle.</summary>
public sealed class JerseyResolver : Component
{
    public const string FallbackKit = "default_blue";

    private const int BundleVersion = 2;

    /// <summary>
    /// Every resolver that has been asked for a kit and is not yet destroyed; a bundle is shared if
    /// another member lists it.
    /// </summary>
    private static readonly HashSet<JerseyResolver> JerseyResolverInstances = [];

    private readonly List<IAssetBundleHolder> _loadedBundles = [];

    static JerseyResolver() => Statics.OnReset(JerseyResolverInstances.Clear);

    public JerseyResolverConfiguration? config { get; set; }

    public JerseyResolverUnloadPolicy unloadPolicy { get; init; }

    /// <summary>Without it, the default kit stands in for every kit that does not ship with the game.</summary>
    public IAssetBundleService? BundleService { get; set; }

    private string DefaultKit => config?.defaultKit ?? FallbackKit;

    public static bool HasOtherReferences(IAssetBundleHolder? bundleHolder, JerseyResolver resolver) =>
        bundleHolder is not null && JerseyResolverInstances.Any(other => other != resolver && other.HasLoadedBundle(bundleHolder));

    public bool HasLoadedBundle(IAssetBundleHolder bundleHolder) => _loadedBundles.Contains(bundleHolder);

    /// <summary>
    /// The caller gets the request still empty and waits while its keepWaiting is true.
    /// </summary>
    public JerseyResquest ResolveJersey(string name)
    {
        JerseyResolverInstances.Add(this);
        config ??= Resources.Load<JerseyResolverConfiguration>(JerseyResolverConfiguration.ResourceKey);
        var request = new JerseyResquest();
        // Without a configuration no kit counts as local, so the bundle is tried first and
        // FallbackKit comes after it.
        var isLocal = config?.localKits.Contains(name) == true;
        StartRoutine(isLocal ? LoadFromResources(name, request) : LoadFromBundle(name, request));
        return request;
    }

    /// <summary>Lets go of every bundle but the given one, and unloads those that no other resolver holds.</summary>
    public void UnloadHolder(IAssetBundleHolder? excludeHolder = null)
    {
        if (IsDestroyed)
        {
            return;
        }

        // If two resolvers hold a bundle, the first to let go only forgets it and the second
        // destroys it. The query reads the list, so the removal below has to come afterwards.
        foreach (var holder in _loadedBundles.Where(holder => holder != excludeHolder && !HasOtherReferences(holder, this)))
        {
            holder.Bundle?.Destroy();
        }

        _loadedBundles.RemoveAll(holder => holder != excludeHolder);
    }

    protected override void OnDisable()
    {
        if (unloadPolicy is JerseyResolverUnloadPolicy.OnDisable)
        {
            UnloadHolder();
        }
    }

    protected override void OnDestroy()
    {
        if (unloadPolicy is JerseyResolverUnloadPolicy.Auto or JerseyResolverUnloadPolicy.OnDestroy)
        {
            UnloadHolder();
        }

        // A destroyed resolver must not count as a holder any more, or the others would never
        // unload what it listed.
        JerseyResolverInstances.Remove(this);
    }

    private IEnumerator LoadFromBundle(string name, JerseyResquest request)
    {
        var holder = BundleService?.EnsureIsRequested($"kit_{name}", null, BundleVersion, AssetBundleType.Kit);
        if (holder is not null)
        {
            // Listed before the wait, so that another resolver letting go meanwhile sees this
            // claim. A kit asked for twice is listed once.
            if (!HasLoadedBundle(holder))
            {
                _loadedBundles.Add(holder);
            }

            yield return Wait.Until(holder.IsDone);
        }

        if (holder?.Bundle is { } bundle)
        {
            // Older bundles go only now that the new one has arrived; after a failed download they
            // stay.
            if (unloadPolicy is JerseyResolverUnloadPolicy.Auto)
            {
                UnloadHolder(holder);
            }

            request.shirt = bundle.LoadAsset<Texture>($"{name}_shirt") ?? Placeholder(request, "shirt");
            request.shorts = bundle.LoadAsset<Texture>($"{name}_shorts") ?? Placeholder(request, "shorts");
            yield break;
        }

        if (holder?.Error is { } error)
        {
            Log.Error($"Failed To Load Asset Bundle: {error} name: kit_{name}");
        }

        // Reached without a service, a holder or a bundle. The request's error stays null if the
        // default kit loads, so the failed download shows only in the log.
        yield return LoadFromResources(DefaultKit, request);
    }

    private static IEnumerator LoadFromResources(string name, JerseyResquest request)
    {
        var shirt = Resources.LoadAsync<Texture>($"kits/{name}_shirt");
        yield return shirt;
        request.shirt = shirt.Asset ?? Placeholder(request, "shirt");

        var shorts = Resources.LoadAsync<Texture>($"kits/{name}_shorts");
        yield return shorts;
        request.shorts = shorts.Asset ?? Placeholder(request, "shorts");
    }

    /// <summary>
    /// Gives a grey texture so that the part is never left empty, and sets the error. If both parts
    /// fail, the error names the shorts, which are loaded last.
    /// </summary>
    private static Texture Placeholder(JerseyResquest request, string part)
    {
        request.error = $"Could not load {part}";
        return Texture.Solid(Color.Gray);
    }
}
