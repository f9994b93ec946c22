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

    /// <summary>Null while the still picture stands in.</summary>
    public StadiumInsideStage? Stage { get; private set; }

    public void Init(int dayTimeStartHour) => Stage?.Init(dayTimeStartHour);

    public void SetLevel(int level) => Stage?.StadiumLevel = level;

    public void SetColor(Color color) => Stage?.ColorTint = color;

    public void SetFans(bool fans) => Stage?.SetFans(fans);

    public void SetSnow(bool snow) => Stage?.SetSnow(snow);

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

    protected override void OnDestroy()
    {
        Stage?.SceneObject.Destroy();
        base.OnDestroy();
    }
}
