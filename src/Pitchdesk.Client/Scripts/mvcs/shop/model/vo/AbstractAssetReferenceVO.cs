namespace com.brambleworks.pitchdesk.mvcs.shop.model.vo;

/// <summary>Names a resource and the asset bundle that holds it.</summary>
public abstract class AbstractAssetReferenceVO
{
    public string assetBundleName { get; set; } = "";

    public string assetBundlePath { get; set; } = "";

    public string resourceName { get; set; } = "";

    public int assetBundleVersion { get; set; } = 1;

    public override string ToString() =>
        $"[{GetType().Name}] name: {assetBundleName}, path: {assetBundlePath}, "
        + $"resource: {resourceName}, version: {assetBundleVersion}";
}

/// <summary>A reference that has been resolved for the player's language.</summary>
public sealed class AssetReferenceVO : AbstractAssetReferenceVO;

/// <summary>A reference to an asset that differs by language.</summary>
public sealed class LocalizedAssetReferenceVO : AbstractAssetReferenceVO;

/// <summary>A reference to an asset that is the same in every language.</summary>
public sealed class UnlocalizedAssetReferenceVO : AbstractAssetReferenceVO;
