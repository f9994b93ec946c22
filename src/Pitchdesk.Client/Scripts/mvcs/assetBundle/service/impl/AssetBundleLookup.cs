using System.Diagnostics.CodeAnalysis;
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.assetBundle.service.impl;

/// <summary>Knows the registered holders, and makes one for a bundle that was loaded some other way.</summary>
public sealed class AssetBundleLookup : IAssetBundleLookup
{
    private readonly Dictionary<string, IAssetBundleHolder> _lookup = [];

    public bool TryGet(string bundleId, [NotNullWhen(true)] out IAssetBundleHolder? holder)
    {
        if (!_lookup.TryGetValue(bundleId, out holder) && AssetBundle.Loaded.FirstOrDefault(IsWanted) is { } bundle)
        {
            Set(holder = new CachedAssetBundleHolder(bundleId, bundle));
        }

        return holder is not null;

        bool IsWanted(AssetBundle loaded) => loaded.Name == bundleId;
    }

    public void Set(IAssetBundleHolder? holder)
    {
        if (holder is not null)
        {
            _lookup[holder.Name] = holder;
        }
    }

    /// <summary>The holder of a bundle that is there already, so its signals are never dispatched.</summary>
    public sealed class CachedAssetBundleHolder(string bundleId, AssetBundle assetBundle) : IAssetBundleHolder
    {
        public string Name { get; } =
            string.IsNullOrEmpty(bundleId) ? throw new ArgumentException("Parameter bundleId cannot be null") : bundleId;

        public Signal<IAssetBundleHolder> OnFinished { get; } = new();

        public Signal<string> OnFailed { get; } = new();

        public AssetBundle Bundle { get; } = assetBundle ?? throw new ArgumentException("Parameter assetBundle cannot be null");

        public string? Error => null;

        public void Revalidate()
        {
            // There is no address to fetch it from again.
        }

        public bool IsDone() => true;

        public void GetProgress(out float total, out float current) => (total, current) = (0, 0);

        public float GetProgress() => 1;
    }
}
