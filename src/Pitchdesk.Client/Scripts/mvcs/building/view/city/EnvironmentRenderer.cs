/*
 * Keeps at most one environment instance and the camera that goes with it. Reading Instance makes
 * the environment when none stands, while Existing only looks. InstantiateEnvironment either fills
 * _instance, TargetCamera and the raycaster's camera together, or returns null and sets
 * IsInFallbackState. DestroyEnvironment clears those three again and runs by itself when the
 * component is destroyed.
 */
using com.brambleworks.pitchdesk.mvcs.common.util;
using com.brambleworks.pitchdesk.mvcs.rendering;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.building.view;

/// <summary>Owns a 3D environment and shows it on its tile: made on first need, destroyed to give its memory back.</summary>
public sealed class EnvironmentRenderer : BaseTileRenderer
{
    private SceneObject? _instance;

    public bool autoInstanciate { get; init; }

    public Template? environmentTemplate { get; set; }

    /// <summary>When set, the template is loaded from here, and the environment can be made again after it was destroyed.</summary>
    public string ResourcePath { get; init; } = "";

    public bool useLowPerformanceFallback { get; init; }

    public Texture? lowPerformanceFallbackTexture { get; init; }

    public TileRaycaster? TileRaycaster { get; init; }

    public bool IsInFallbackState { get; private set; }

    public SceneObject? Instance => _instance.Exists() ? _instance : InstantiateEnvironment();

    /// <summary>The environment if it stands, without making one.</summary>
    public SceneObject? Existing => _instance.Exists() ? _instance : null;

    public SceneObject? InstantiateEnvironment()
    {
        // The fallback needs the flag, a texture to show instead and a blacklisted device; with
        // any of them missing, the 3D environment is tried.
        if (useLowPerformanceFallback && lowPerformanceFallbackTexture is not null && PlayerDevicePerformanceUtil.IsDeviceBlacklisted())
        {
            IsInFallbackState = true;
            return null;
        }

        if (ResourcePath.Length > 0)
        {
            // Loading on each call is what lets the environment return after DestroyEnvironment
            // has dropped the template.
            environmentTemplate = Resources.Load<Template>(ResourcePath);
        }

        if (environmentTemplate is null)
        {
            IsInFallbackState = true;
            return null;
        }

        IsInFallbackState = false;
        _instance = environmentTemplate.Instantiate();
        // Without a Stage component the camera is null, and the raycaster is given that null too.
        TargetCamera = _instance.GetComponent<Stage>()?.Camera;
        TileRaycaster?.TargetCamera = TargetCamera;
        return _instance;
    }

    public void DestroyEnvironment()
    {
        if (!_instance.Exists())
        {
            return;
        }

        _instance!.Destroy();
        _instance = null;
        TargetCamera = null;
        TileRaycaster?.TargetCamera = null;
        if (environmentTemplate is not null)
        {
            // The reference must go before UnloadUnused, or the template would still count as
            // used.
            environmentTemplate = null;
            Resources.UnloadUnused();
        }
    }

    protected override void OnStart()
    {
        if (!_instance.Exists() && autoInstanciate)
        {
            InstantiateEnvironment();
        }

        base.OnStart();
    }

    protected override void OnDestroy()
    {
        DestroyEnvironment();
        base.OnDestroy();
    }
}
