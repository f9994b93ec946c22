using com.brambleworks.pitchdesk.mvcs.assetBundle.config;
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.assetBundle.controller;

/// <summary>The base of the loading steps that fetch bundles. The subclass retains and releases itself.</summary>
public abstract class AbstractAssetBundleRequestCommand : LoginStepCommand
{
    [Inject] public IAssetBundleService AssetBundleService { get; set; } = null!;
    [Inject] public AssetBundleRequestedSignal AssetBundleRequestedSignal { get; set; } = null!;
    [Inject] public AssetBundleLoadedSignal AssetBundleLoadedSignal { get; set; } = null!;

    /// <summary>Answers through <see cref="OnLoad"/> or <see cref="OnError"/>, perhaps before it returns.</summary>
    /// <param name="silent">Keeps the download from the player.</param>
    protected void Load(string name, string? path, int version, AssetBundleType type, bool silent = false)
    {
        var holder = AssetBundleService.EnsureIsRequested(name, path, version, type);
        if (!silent)
        {
            AssetBundleRequestedSignal.Dispatch(holder);
        }

        var prefix = $"Cannot Download asset bundle {(string.IsNullOrEmpty(path) ? name : path)}";
        holder.WhenDone(OnLoaded, error => new ErrorHandlerLegacy(error, prefix).Always(() => OnError(error)).Handle());

        void OnLoaded()
        {
            AssetBundleLoadedSignal.Dispatch(holder, type);
            OnLoad(holder);
        }
    }

    protected abstract void OnLoad(IAssetBundleHolder holder);

    protected abstract void OnError(string error);
}
