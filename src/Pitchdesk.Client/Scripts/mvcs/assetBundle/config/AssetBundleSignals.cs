using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.assetBundle.config;

public sealed class LoadAssetBundleSignal : Signal<AssetBundleLoadingConfiguration>;

/// <summary>A bundle was asked for, and the player may be shown its download.</summary>
public sealed class AssetBundleRequestedSignal : Signal<IAssetBundleHolder>;

public sealed class AssetBundleLoadedSignal : Signal<IAssetBundleHolder, AssetBundleType>;
