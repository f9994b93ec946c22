/*
 * Gives callers a holder for a bundle id and remembers it in the lookup. A known holder is
 * revalidated and returned; otherwise the address is built from type, path, version and id, and a
 * new download, which starts in its constructor, is registered.
 */
using com.brambleworks.pitchdesk.mvcs.assetBundle.config;
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.assetBundle.service.impl;

/// <summary>Works out a bundle's address and starts its download.</summary>
public sealed class AssetBundleService : IAssetBundleService
{
    [Inject] public IAssetBundleLookup Lookup { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;

    /// <summary>
    /// Read when a download is created, so changing it leaves existing holders with the sender they
    /// got.
    /// </summary>
    public AssetBundleDownLoad.Sender Send { get; set; } = AssetBundleRequest.Send;

    public IAssetBundleHolder EnsureIsRequested(string bundleId, string? path, int version, AssetBundleType type)
    {
        // The id alone decides: a later request with another version, path or type still gets the
        // registered holder.
        if (Lookup.TryGet(bundleId, out var holder))
        {
            holder.Revalidate();
            return holder;
        }

        // Without a path the id takes its place. For id "summer" in version 3, a special offer
        // ends in specialOffers/summer/3/summer, a kit in kits/3/summer and a city in 3/summer.
        var folder = Folder(type, string.IsNullOrEmpty(path) ? bundleId : path);
        var url = $"{ConfigurationModel.GameConfiguration?.assetBundleBaseUrl}/Android/{folder}{version}/{Escape(bundleId)}";
        holder = new AssetBundleDownLoad(bundleId, version, url, Send);
        Lookup.Set(holder);
        return holder;
    }

    private static string Folder(AssetBundleType type, string path) => type switch
    {
        AssetBundleType.SpecialOffer => $"specialOffers/{Escape(path)}/",
        AssetBundleType.SpecialEvent => $"specialEvents/{Escape(path)}/",
        AssetBundleType.IngameNews => $"ingameNews/{Escape(path)}/",
        AssetBundleType.Kit => "kits/",
        _ => "",
    };

    // Names come from the server, and must not lead out of the bundles' folder.
    private static string Escape(string path) =>
        string.Join('/', path.Split('/').Where(step => step is not ("." or "..")).Select(Uri.EscapeDataString));
}
