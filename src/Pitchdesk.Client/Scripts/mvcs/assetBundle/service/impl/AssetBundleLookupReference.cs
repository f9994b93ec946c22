/*
 * Keeps one lookup alive on a scene object and forwards both lookup calls to it. Instance finds or
 * creates the component, and OnCreate makes it the shared one or, if another is already there,
 * destroys the newcomer's scene object, so holders registered earlier stay reachable.
 */
using System.Diagnostics.CodeAnalysis;
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.assetBundle.service.impl;

/// <summary>Carries the one lookup through every change of scene.</summary>
public sealed class AssetBundleLookupReference : Component, IAssetBundleLookup
{
    private static AssetBundleLookupReference? _instance;

    public static AssetBundleLookupReference Instance => PersistentComponent.FindOrCreate(ref _instance, nameof(AssetBundleLookup));

    public AssetBundleLookup lookup { get; init; } = new();

    public bool TryGet(string bundleId, [NotNullWhen(true)] out IAssetBundleHolder? holder) => lookup.TryGet(bundleId, out holder);

    public void Set(IAssetBundleHolder? holder) => lookup.Set(holder);

    protected override void OnCreate()
    {
        // The second check keeps a component that is already stored as the instance from
        // destroying itself.
        if (_instance.Exists() && _instance != this)
        {
            SceneObject.Destroy();
            return;
        }

        _instance = this;
        SceneObject.KeepAcrossScenes();
    }
}
