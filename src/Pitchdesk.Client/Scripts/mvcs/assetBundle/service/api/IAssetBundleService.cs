using com.brambleworks.pitchdesk.mvcs.assetBundle.config;

namespace com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;

/// <summary>Fetches content that is not part of every release, each bundle at most once.</summary>
public interface IAssetBundleService
{
    IAssetBundleHolder EnsureIsRequested(string bundleId, string? path, int version, AssetBundleType type);
}
