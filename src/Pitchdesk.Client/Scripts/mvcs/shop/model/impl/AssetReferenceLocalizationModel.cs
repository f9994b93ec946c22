/*
 * Turns an artwork reference into concrete bundle and resource names, with the language filled in.
 * GetLocalized picks the reference and looks in the cache; Resolve builds the result on a miss.
 */
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.shop.model.impl;

/// <summary>Resolves each reference once: artwork that has been loaded stays when the language changes.</summary>
public sealed class AssetReferenceLocalizationModel : IAssetReferenceLocalizationModel
{
    private const string Placeholder = "{lang}";

    private readonly Dictionary<string, AssetReferenceVO> _cache = [];

    public AssetReferenceVO? GetLocalized(LocalizedAssetReferenceVO? lar, UnlocalizedAssetReferenceVO? uar)
    {
        // The localized reference wins when both are given.
        if ((lar ?? (AbstractAssetReferenceVO?)uar) is not { } reference)
        {
            return null;
        }

        // The key is the raw name, placeholder included, so it stays the same in every language.
        var key = reference.assetBundleName == "" ? reference.resourceName : reference.assetBundleName;
        return _cache[key] = _cache.GetValueOrDefault(key) ?? Resolve(reference);
    }

    private static AssetReferenceVO Resolve(AbstractAssetReferenceVO reference)
    {
        var isLocalized = reference is LocalizedAssetReferenceVO;
        // Stands in for an empty assetBundlePath: "offer_{lang}" gives "offer", the underscore
        // left at the end being trimmed.
        var defaultPath = isLocalized ? reference.assetBundleName.Replace(Placeholder, "").Trim('_') : reference.assetBundleName;
        return new AssetReferenceVO
        {
            assetBundleName = Fill(reference.assetBundleName),
            assetBundlePath = reference.assetBundlePath == "" ? defaultPath : Fill(reference.assetBundlePath),
            resourceName = Fill(reference.resourceName),
            assetBundleVersion = reference.assetBundleVersion,
        };

        // Plain references pass through unchanged; localized ones get the language in lower case.
        string Fill(string name) => isLocalized ? name.Replace(Placeholder, VellLocalization.language.ToLowerInvariant()) : name;
    }
}
