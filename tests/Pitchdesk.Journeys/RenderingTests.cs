using com.brambleworks.pitchdesk.mvcs.fieldPlayer._3d;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.changers;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.mvcs.stadium.view;
using Generated.Tallis.Modules.Squad;
using Pitchdesk.Client.Art;
using Pitchdesk.Engine;
using Pitchdesk.Host;
using SkiaSharp;
using ClubKit = Generated.Tallis.Modules.Club.Kit;

namespace Pitchdesk.Journeys;

/// <summary>Draws real pictures with OpenGL, so that a shader that does not compile or shows nothing is noticed.</summary>
public sealed class RenderingTests : EngineTest
{
    private readonly GlContext _context = GlContext.CreateOffscreen();

    public override void Dispose()
    {
        _context.Dispose();
        base.Dispose();
    }

    [Fact]
    public void APortraitShowsAFaceAboveTheKitOnATransparentBackground()
    {
        var stage = FieldPlayer3DAvatarFactory.Instance.LoadStage(PlayerStages.Portrait, shared: false);
        var star = new FieldPlayerPresentationData { Custom = new() { AssetName = "Star101" } };
        var look = new PlayerLook(star, 0, default, 0, new ClubKit { PredefinedKitId = "royal" }, "");
        stage.StartRoutine(stage.GetComponentInChildren<FieldPlayerAppearance>()!.Generate(look, randomHeight: true));
        RunFrames(3);

        using var picture = Shoot(stage);

        var (corner, cheek, shoulder) = (picture.GetPixel(2, 2), picture.GetPixel(42, 56), picture.GetPixel(25, 96));
        Assert.Equal((0, 255), (corner.Alpha, cheek.Alpha));
        Assert.True(cheek.Red > cheek.Blue + 40, $"The cheek is {cheek}");
        Assert.True(shoulder.Blue > shoulder.Red + 80, $"The shoulder is {shoulder}");
    }

    [Fact]
    public void TheStandsTakeTheClubsColour()
    {
        var scenery = new StadiumScenery();
        var stage = scenery.Root.AttachTo(null).AddComponent(new Stage { Camera = scenery.Camera, Renderables = [scenery.Renderable] });
        var stadium = Templates.Get("Prefabs/Stadium/StadiumInsideLvl4Night").Instantiate(scenery.SpawnPoint);
        stage.AddRenderable(stadium.GetComponent<Renderable>());
        foreach (var stand in stadium.GetComponent<StadiumColoredMeshHolder>()!.coloredMeshes)
        {
            stand.Material.SetColor("_TargetColor", Color.Red).SetFloat("_ColorTransition", 1);
        }

        using var picture = Shoot(stage);

        var (crowd, grass) = (picture.GetPixel(46, 50), picture.GetPixel(46, 68));
        Assert.True(crowd.Red > crowd.Blue, $"The crowd is {crowd}");
        Assert.True(grass.Green > grass.Red + 40, $"The grass is {grass}");
    }

    private static SKBitmap Shoot(Stage stage)
    {
        var target = stage.Camera!.TargetTexture = RenderTexture.GetTemporary(100, 100, samples: 4);
        stage.Camera.Render();
        return target.ReadPixels();
    }
}
