using System.Diagnostics.CodeAnalysis;

namespace com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;

/// <summary>The holders of all bundles that were asked for, by the bundle's name.</summary>
public interface IAssetBundleLookup
{
    bool TryGet(string bundleId, [NotNullWhen(true)] out IAssetBundleHolder? holder);

    void Set(IAssetBundleHolder? holder);
}
