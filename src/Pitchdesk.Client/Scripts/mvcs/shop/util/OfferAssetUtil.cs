/*
 * Resolves one template for an offer in one of two ways: from a named asset bundle, where the
 * content type's name is the asset name, or from the template registry, under a key built of a
 * folder, the resource name and the content type. The bundle name wins when both are set, and
 * either way can end in null, which the caller must handle.
 */
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.shop.util;

/// <summary>
/// Finds the template that an offer, a news item or an event provides for a place. Its names are registry keys, never
/// paths.
/// </summary>
public static class OfferAssetUtil
{
    public static Template? GetAsset(IAssetBundleLookup? lookup, AssetReferenceVO? asset, OfferContentType contentType)
    {
        if (lookup is null || asset is null or { assetBundleName: "", resourceName: "" })
        {
            return null;
        }

        if (asset.assetBundleName != "")
        {
            // A bundle that is not found, or a holder without one, gives null without a log entry
            // and without trying the registry.
            return lookup.TryGet(asset.assetBundleName, out var holder)
                ? holder.Bundle?.LoadAsset<Template>(contentType.ToString())
                : null;
        }

        // For resourceName "summer" and IngameNewsOverlay the key is
        // "Prefabs/IngameNews/summer/IngameNewsOverlay".
        var key = $"{FolderOf(contentType)}{asset.resourceName}/{contentType}";
        var template = Templates.Find(key);
        if (template is null)
        {
            Log.Error($"Could Not load Asset from {key}");
        }

        return template;
    }

    private static string FolderOf(OfferContentType contentType) => contentType switch
    {
        OfferContentType.IngameNewsOverlay or OfferContentType.IngameNewsHomeNotification => "Prefabs/IngameNews/",
        OfferContentType.SpecialEventHomeNotification or OfferContentType.SpecialEventOverlay => "Prefabs/SpecialEvents/",
        _ => "Prefabs/SpecialOffer/",
    };
}
