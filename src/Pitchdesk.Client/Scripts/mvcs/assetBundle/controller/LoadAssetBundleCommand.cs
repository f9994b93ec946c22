/*
 * Turns one configuration into a bundle request. The service returns a holder, the requested
 * signal announces it, and WhenDone ends either in the loaded signal and Release or in the error
 * handler and Fail.
 */
using com.brambleworks.pitchdesk.mvcs.assetBundle.config;
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.assetBundle.controller;

/// <summary>Fetches a bundle and announces it.</summary>
public sealed class LoadAssetBundleCommand : Command
{
    [Inject] public AssetBundleLoadingConfiguration Configuration { get; set; }
    [Inject] public IAssetBundleService AssetBundleService { get; set; } = null!;
    [Inject] public AssetBundleRequestedSignal AssetBundleRequestedSignal { get; set; } = null!;
    [Inject] public AssetBundleLoadedSignal AssetBundleLoadedSignal { get; set; } = null!;

    public override void Execute()
    {
        // Comes before the request because a holder that is already done calls back before Execute
        // returns, and Release must then find the command retained.
        Retain();
        var (path, name, version, type) = Configuration;
        var holder = AssetBundleService.EnsureIsRequested(name, path, version, type);
        AssetBundleRequestedSignal.Dispatch(holder);
        holder.WhenDone(OnLoaded, error => new ErrorHandlerLegacy(error, $"Cannot Download asset bundle {name}").Always(Fail).Handle());

        void OnLoaded()
        {
            AssetBundleLoadedSignal.Dispatch(holder, type);
            Release();
        }
    }
}
