using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.assetBundle.view;

/// <summary>The panel that takes the loading message's place while a bundle is downloaded.</summary>
public sealed class AssetBundleDownloadProgressView : View
{
    private bool _wasShown;

    public SceneObject? loadingMessage { get; init; }

    public required UIDownloadProgress progress { get; init; }

    public void Show(IDownloadProgressProvider download)
    {
        _wasShown = true;
        SceneObject.SetActive(true);
        loadingMessage.TrySetActive(false);
        progress.SetProgress(download);
    }

    public void ShowFailure() => progress.ProgressLabel?.Text = VellLocalization.Get("download_failed_info_template");

    public void Hide()
    {
        loadingMessage.TrySetActive(true);
        SceneObject.SetActive(false);
    }

    // It begins active, because only an active view gets its mediator.
    protected override void OnStart()
    {
        base.OnStart();
        SceneObject.SetActive(_wasShown);
    }
}
