/*
 * Covers the stage factory with its layers and sharing, and smaller scene helpers: overlay camera
 * stacking, gyroscope tapering, a rubber joint, an atlas sprite on a mesh and a loading spinner.
 * The stage tests load one small template through the factory's single instance and watch layers,
 * culling masks and lifetimes. Destroyed stages are checked after running frames, while most other
 * effects are checked straight after the call that causes them.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Art;
using Pitchdesk.Engine;

namespace Pitchdesk.Client.Tests.Rendering;

public sealed class StageTests : EngineTest
{
    private static readonly AStageFactory<Stage> Factory = AStageFactory<Stage>.Instance;

    private readonly Template _template = new("Stage", () => new SceneObject("").With(new Stage { Camera = new Camera() }));

    [Fact]
    public void StagesTakeLayersFromTheEndAndGiveThemBack()
    {
        Spawn(new StageManager { StageLayers = [new(8), new(9), new(10)] });
        var (first, second) = (Factory.LoadStage(_template, shared: false), Factory.LoadStage(_template, shared: false));
        // Layers are handed out from the back of the list, 10 and then 9, and the stage's camera
        // sees its own layer only, so its mask is the single bit 1 << 9.
        Assert.Equal((10, 9, 1 << 9), (first.Layer, second.Layer, second.Camera!.CullingMask));

        Factory.UnloadStageInstance(first);
        RunFrames();

        // Layer 8 was still free, but the returned 10 is handed out first.
        Assert.Equal(10, Factory.LoadStage(_template, shared: false).Layer);
    }

    [Fact]
    public void AnInvisibleRenderableLeavesTheStagesLayer()
    {
        var stage = Factory.LoadStage(_template, shared: false);
        var (part, light) = (new SceneObject("Part"), new Light());
        // The part sits one level below the listed object, so the check shows that layers are set
        // through the whole tree.
        var renderable = Spawn(new Renderable { others = [new SceneObject("Model", part)], Lights = [light] });
        stage.AddRenderable(renderable);

        renderable.IsVisible = false;
        // Layer 0 and mask 1, which is 1 << 0, take the part and the light off the stage's layer
        // together; making it visible has to restore both.
        Assert.Equal((0, 1), (part.Layer, light.CullingMask));
        renderable.IsVisible = true;
        Assert.Equal((stage.Layer, 1 << stage.Layer), (part.Layer, light.CullingMask));
    }

    [Fact]
    public void ASharedStageLivesUntilItsLastUserEndsOrSomeoneDestroysIt()
    {
        var stage = Factory.LoadStage(_template, shared: true);
        Assert.Same(stage, Factory.LoadStage(_template, shared: true));
        // Two loads were made, so the first unload only lowers the count and the second one ends
        // the stage.
        Factory.UnloadStage(_template);
        RunFrames();
        Assert.True(stage.Exists());
        Factory.UnloadStage(_template);
        RunFrames();
        Assert.False(stage.Exists());

        stage = Factory.LoadStage(_template, shared: true);
        Factory.LoadStage(_template, shared: true);
        // Unloading by instance ignores the count: two users remain, yet the stage goes. The
        // factory forgets it at once, so the next load, made before any frame runs, already builds
        // a new one.
        Factory.UnloadStageInstance(stage);
        Assert.NotSame(stage, Factory.LoadStage(_template, shared: true));
        RunFrames();
        Assert.False(stage.Exists());
    }

    [Fact]
    public void OverlayCamerasAreStackedInOrderAndLeaveUnlessKept()
    {
        var main = Spawn(new Camera());
        main.SceneObject.Tag = CameraUtil.MainCameraTag;
        Camera[] cameras = [new() { IsOverlay = true }, new() { IsOverlay = true }, new() { IsOverlay = true, Depth = 1 }];
        var helper = new SceneObject("Overlays", cameras.Select(camera => new SceneObject("Camera").With(camera)));
        // The override's layer outranks depth: this camera has depth 0 but comes after the one
        // with depth 1.
        cameras[1].SceneObject.With(new CameraLayerOverride { layer = 1, keepInStack = true });

        // The main camera is spawned and tagged first because the helper fills the stack as it is
        // attached, with no frame in between.
        helper.With(new OverlayCameraHelper { disabledMainCamera = true }).AttachTo(null);
        Assert.Equal([cameras[0], cameras[2], cameras[1]], main.Stack);
        Assert.False(main.Enabled);

        helper.SetActive(false);
        Assert.Equal([cameras[1]], main.Stack);
        Assert.True(main.Enabled);
    }

    /// <summary>
    /// The share followed is 1 at rest, 0.3 at 7 of 10 degrees and still 0.11 at the limit itself.
    /// The sign of the angle doesn't matter, and a limit of zero gives 0, not a division by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 1)]
    [InlineData(7, 10, 0.3)]
    [InlineData(-10, 10, 0.11)]
    [InlineData(5, 0, 0)]
    public void TheGyroscopeIsFollowedLessNearItsLimit(float angle, float maxAngle, float follow) =>
        Assert.Equal(follow, GyroSync.Taper(angle, 0.7f, maxAngle), 2);

    /// <summary>
    /// At a distance of 2 the prop must sit exactly on the target after three frames, a jump. At
    /// 0.9 it may have moved by 0.1 at most, but must have started, a pull.
    /// </summary>
    [Theory]
    [InlineData(2f, 2f, 2f)]
    [InlineData(0.9f, 0.0001f, 0.1f)]
    public void ARubberJointPullsOrJumpsToItsTarget(float distance, float least, float most)
    {
        var target = Spawn(new RigidBody { UseGravity = false });
        target.SceneObject.Position = Vector3.UnitX * distance;
        var prop = Spawn(new RigidBody { UseGravity = false }).SceneObject.With(new RubberJoint { TargetBody = target });

        RunFrames(3);

        Assert.InRange(prop.Position.X, least, most);
    }

    [Fact]
    public void ASpriteIsMappedOntoAQuadAndAnUnknownOneRestoresIt()
    {
        var quad = new MeshBuilder().Quad(Vector3.Zero, Vector3.UnitX, Vector3.UnitY).Build("Quad");
        var renderer = Spawn(new MeshRenderer(quad, new Material(Shader.Unlit)));
        var sprite = renderer.SceneObject.AddComponent(new Ui3DSprite { atlas = new OneSpriteAtlas(), spriteName = "badge" });
        // The sprite lies at x 64, y 32 and measures 32 by 16 in a 256 atlas. So u runs from
        // 64/256 = 0.25 to 96/256 = 0.375, and v, counted from the bottom, from 1 - 48/256 =
        // 0.8125 to 1 - 32/256 = 0.875.
        Assert.Equal([new(0.25f, 0.8125f), new(0.375f, 0.8125f), new(0.25f, 0.875f), new(0.375f, 0.875f)], renderer.Mesh!.GetUvs());
        // The width is scaled by the sprite's proportions, 32 / 16 = 2.
        Assert.Equal(2, renderer.SceneObject.LocalScale.X);

        sprite.spriteName = "other";
        Assert.Same(quad, renderer.Mesh);
        Assert.Equal(1, renderer.SceneObject.LocalScale.X);
    }

    [Fact]
    public void ASpinnerIsReusedAndCoversItsTileWhileItRuns()
    {
        var (parent, tile) = (SceneObject.Create("Card"), SceneObject.Create("Cover").Inactive());
        var spinner = LoadingEffect.StartLoading(parent, tile)!;
        Assert.True(tile.ActiveSelf);

        spinner.FinishLoading();
        Assert.False(tile.ActiveSelf || spinner.SceneObject.ActiveSelf);

        // Finishing only hides the spinner, so the next start on the same parent finds it and
        // shows it again. No tile is passed this time, which is allowed.
        Assert.Same(spinner, LoadingEffect.StartLoading(parent));
        Assert.True(spinner.SceneObject.ActiveSelf);
    }

    private sealed class OneSpriteAtlas : ISpriteAtlas
    {
        public AtlasSprite? GetSprite(string name) => name == "badge" ? new(new RenderTexture(256, 256), 64, 32, 32, 16) : null;
    }
}
