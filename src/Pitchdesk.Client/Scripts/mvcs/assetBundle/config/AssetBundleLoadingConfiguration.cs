/*
 * Carries what a bundle request needs as a plain value, so two configurations with equal fields
 * are equal. FromAssetReference takes path, name and version from a shop reference, while the
 * caller supplies the type.
 */
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.assetBundle.config;

/// <summary>Names one version of a bundle.</summary>
public readonly record struct AssetBundleLoadingConfiguration(string? Path, string Name, int Version, AssetBundleType Type)
{
    public static AssetBundleLoadingConfiguration FromAssetReference(AbstractAssetReferenceVO reference, AssetBundleType type) =>
        new(reference.assetBundlePath, reference.assetBundleName, reference.assetBundleVersion, type);

    public override string ToString() =>
        $"[{nameof(AssetBundleLoadingConfiguration)}] Name: {Name}, Path: {Path}, Type: {Type}, Version: {Version}";
}
