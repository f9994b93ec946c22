/*
 * Ties the download panel to the holder from the latest request that was still running. Each new
 * holder replaces the former, whose listeners are removed first, so the end of an earlier download
 * cannot hide the panel or mark it as failed.
 */
using com.brambleworks.pitchdesk.mvcs.assetBundle.config;
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.assetBundle.view;

/// <summary>Shows the download that was requested last.</summary>
public sealed class AssetBundleDownloadProgressMediator : Mediator<AssetBundleDownloadProgressView>
{
    private IAssetBundleHolder? _holder;

    [Inject] public AssetBundleRequestedSignal AssetBundleRequestedSignal { get; set; } = null!;

    protected override void OnRegister() => Listen(AssetBundleRequestedSignal, OnAssetBundleRequested);

    protected override void OnRemove() => LetGo();

    private void OnAssetBundleRequested(IAssetBundleHolder holder)
    {
        // A holder that is done has no end left to announce, so nothing would hide the panel
        // again. A download already on display stays there.
        if (holder.IsDone())
        {
            return;
        }

        LetGo();
        _holder = holder;
        View.Show(holder);
        holder.OnFinished.AddListener(Hide);
        holder.OnFailed.AddListener(Fail);
    }

    private void LetGo()
    {
        _holder?.OnFinished.RemoveListener(Hide);
        _holder?.OnFailed.RemoveListener(Fail);
    }

    private void Hide(IAssetBundleHolder holder) => View.Hide();

    private void Fail(string error) => View.ShowFailure();
}
