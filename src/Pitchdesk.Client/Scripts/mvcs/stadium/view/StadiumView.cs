using System.Collections;
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Art;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.stadium.view;

/// <summary>
/// The club's stadium as a backdrop: painted at first, and in 3D once <see cref="ShowIn3D"/> is called where it can be
/// rendered. Building the stadium and its first picture take a third of a second, which the login screen's first frame
/// would otherwise spend before the connection could be taken up.
/// </summary>
public sealed class StadiumView : View
{
    public required BaseTileRenderer tile { get; init; }

    public required SceneObject stillPicture { get; init; }

    private Color? _color;
    private int? _level;
    private bool _fans, _snow;
    private (int Start, int End, IAssetBundleLookup? Lookup)? _daytime;

    /// <summary>Null while the still picture stands in.</summary>
    public StadiumInsideStage? Stage { get; private set; }

    public void Init(int dayTimeStartHour, int dayTimeEndHour, IAssetBundleLookup? assetBundleLookup)
    {
        _daytime = (dayTimeStartHour, dayTimeEndHour, assetBundleLookup);
        if (Stage is not null)
        {
            Stage.Init(dayTimeStartHour, dayTimeEndHour, assetBundleLookup);
        }
        else if (Camera.Device is null)
        {
            // Without OpenGL the painted stadium stands in, which has nothing to set up.
            Log.Info($"Could not initialize StadiumInside Stage {SceneObject.Name}");
        }
    }

    /// <summary>
    /// Builds the 3D stadium, gives it what the view was told so far, and fades it in over the painted one. Without
    /// OpenGL, or a second time, nothing happens.
    /// </summary>
    public void ShowIn3D()
    {
        if (Camera.Device is null || Stage is not null || SceneObject.IsDestroyed)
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
        tile.TargetCamera = scenery.Camera;

        // The camera waits where the fly-in will begin.
        scenery.Camera.SceneObject.LocalPosition = scenery.Camera.Sibling<TweenPosition>().From;
        scenery.Camera.SceneObject.LocalEulerAngles = scenery.Camera.Sibling<TweenRotation>().From;
        if (_daytime is var (start, end, lookup))
        {
            Stage.Init(start, end, lookup);
        }

        Reapply();
        StartRoutine(FadeIn(tile.OwnWidget()));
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

    protected override void OnEnable()
    {
        base.OnEnable();
        Reapply();
    }

    // From the frame after the one that draws the first picture, which is long enough to end a fade begun before it.
    private IEnumerator FadeIn(Widget picture)
    {
        picture.Alpha = 0;
        yield return null;
        yield return null;
        TweenAlpha.Begin(picture.SceneObject, Metrics.Motion, 1).OnFinished.AddOnce(() => stillPicture.TrySetActive(false));
    }

    private void Reapply()
    {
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
