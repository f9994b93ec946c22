using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Art;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.stadium.view;

/// <summary>The club's stadium as a backdrop: in 3D, or painted where nothing can be rendered.</summary>
public sealed class StadiumView : View
{
    public required BaseTileRenderer tile { get; init; }

    public required SceneObject stillPicture { get; init; }

    private Color? _color;
    private int? _level;
    private bool _fans, _snow;

    /// <summary>Null while the still picture stands in.</summary>
    public StadiumInsideStage? Stage { get; private set; }

    public void Init(int dayTimeStartHour, int dayTimeEndHour, IAssetBundleLookup? assetBundleLookup)
    {
        if (Stage is null)
        {
            // Without OpenGL the painted stadium stands in, which has nothing to set up.
            Log.Info($"Could not initialize StadiumInside Stage {SceneObject.Name}");
            return;
        }

        Stage.Init(dayTimeStartHour, dayTimeEndHour, assetBundleLookup);
    }

    /// <summary>Values given while the view is inactive take effect when it is shown again.</summary>
    public void SetLevel(int level)
    {
        _level = level;
        if (IsShown)
        {
            Stage!.StadiumLevel = level;
        }
    }

    public void SetColor(Color color)
    {
        _color = color;
        if (IsShown)
        {
            Stage!.ColorTint = color;
        }
    }

    public void SetFans(bool fans)
    {
        _fans = fans;
        if (IsShown)
        {
            Stage!.SetFans(fans);
        }
    }

    public void SetSnow(bool snow)
    {
        _snow = snow;
        Stage?.SetSnow(snow);
    }

    private bool IsShown => Stage is not null && SceneObject.ActiveInHierarchy;

    protected override void OnCreate()
    {
        if (Camera.Device is null)
        {
            return;
        }

        var scenery = new StadiumScenery();
        Stage = new StadiumInsideStage
        {
            Camera = scenery.Camera,
            Renderables = [scenery.Renderable],
            spawnPoint = scenery.SpawnPoint,
            snowContainer = scenery.Snow,
        };
        scenery.Root.With(Stage).Named("StadiumStage").AttachTo(null);
        stillPicture.SetActive(false);
        tile.TargetCamera = scenery.Camera;

        // The camera waits where the fly-in will begin.
        scenery.Camera.SceneObject.LocalPosition = scenery.Camera.Sibling<TweenPosition>().From;
        scenery.Camera.SceneObject.LocalEulerAngles = scenery.Camera.Sibling<TweenRotation>().From;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Stage is null)
        {
            return;
        }

        if (_color is { } color)
        {
            Stage.ColorTint = color;
        }

        if (_level is { } level)
        {
            Stage.StadiumLevel = level;
        }

        Stage.SetFans(_fans);
        Stage.SetSnow(_snow);
    }

    protected override void OnDestroy()
    {
        Stage?.SceneObject.Destroy();
        base.OnDestroy();
    }
}
