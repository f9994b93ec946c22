using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;

/// <summary>One bundle, while it is downloaded and after. It is done once it has the bundle or an error.</summary>
public interface IAssetBundleHolder : IDownloadProgressProvider
{
    string Name { get; }

    Signal<IAssetBundleHolder> OnFinished { get; }

    Signal<string> OnFailed { get; }

    AssetBundle? Bundle { get; }

    string? Error { get; }

    /// <summary>Fetches the bundle again if it was given up or unloaded.</summary>
    void Revalidate();
}
