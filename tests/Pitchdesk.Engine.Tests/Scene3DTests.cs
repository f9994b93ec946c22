/*
 * Checks what cameras hand to the render device and when they draw again, along with meshes, blend
 * shapes and ray hits. The constructor installs a RecordingDevice as the static Camera.Device, and
 * Dispose removes it before the base class cleans up. Tests spawn a camera and use Show to place a
 * triangle, then render and compare the device's counters and recorded jobs. Pictures drawn at
 * once pass through Draw, and late ones through Start, which returns a Rendering whose completion
 * the test controls.
 */
using System.Numerics;
using SkiaSharp;

namespace Pitchdesk.Engine.Tests;

public sealed class Scene3DTests : EngineTest
{
    /// <summary>
    /// Shared by the tests and compared by reference, so methods that derive a mesh from it must
    /// leave it as it is.
    /// </summary>
    private static readonly Mesh Triangle = Shifted(0);

    private readonly RecordingDevice _device = new();

    public Scene3DTests() => Camera.Device = _device;

    public override void Dispose()
    {
        Camera.Device = null;
        base.Dispose();
    }

    [Fact]
    public void ACameraDrawsItsLayersInQueueOrderWithTheirLights()
    {
        var camera = Spawn(new Camera { CullingMask = 1 << 5, TargetTexture = new(4, 4) });
        // Glow is shown before the solid mesh but must be drawn after it, so the order comes from
        // the shader's queue and not from spawning.
        var glow = Show(Shader.Glow, layer: 5);
        var solid = Show(Shader.Lit, layer: 5);
        Show(Shader.Lit, layer: 6);
        Spawn(new Light { Kind = LightKind.Ambient, Intensity = 0.5f, CullingMask = 1 << 5 });
        Spawn(new Light { Kind = LightKind.Ambient, CullingMask = 1 << 6 });

        camera.Render();

        Assert.Equal([solid.SharedMaterial, glow.SharedMaterial], _device.Calls.Select(call => call.Material));
        // Only the light whose mask shares layer 5 counts; the second would have raised the
        // ambient value above 0.5.
        Assert.Equal(new Vector3(0.5f), _device.Calls[0].Lighting.Ambient);
    }

    [Fact]
    public void APictureIsDrawnAgainOnlyAfterAChange()
    {
        var camera = Spawn(new Camera { TargetTexture = new(4, 4) });
        var renderer = Show(Shader.Lit);
        var blur = new Material(Shader.SkinBlur);
        var list = new CommandList("Blur").DrawMesh(Triangle, Matrix4x4.Identity, blur, 0);
        // The changes build on each other, so their order matters: the blur material and the list
        // can only affect the picture between AddCommandList and RemoveCommandList. The empty
        // first entry stands for the first picture.
        Action[] changes =
        [
            () => { },
            () => renderer.Material.Color = Color.Red,
            () => renderer.Material.MainTexture = Texture.Solid(Color.Blue),
            () => renderer.Material.EnableKeyword("SHINY"),
            () => renderer.SceneObject.LocalPosition = Vector3.One,
            () => renderer.Mesh = Shifted(1),
            () => camera.FieldOfView = 10,
            () => Spawn(new Light()),
            () => camera.TargetTexture!.DiscardContents(),
            () => camera.AddCommandList(list),
            () => blur.SetFloat("_KernelWidth", 1),
            () => list.DrawMesh(Triangle, Matrix4x4.Identity, blur, 1),
            () => camera.RemoveCommandList(list),
        ];

        foreach (var (index, change) in changes.Index())
        {
            change();
            camera.Render();
            camera.Render();
            // Of the two renders after a change, the first draws and the second reuses the
            // picture, so the total grows by exactly one per entry.
            Assert.Equal(index + 1, _device.Pictures);
        }
    }

    [Fact]
    public void ACommandListFollowsItsCamerasOwnPassWithDrawsOfItsOwnThatAreCopiedForAPictureDrawnLate()
    {
        _device.DrawsLate = true;
        var overlay = Spawn(new Camera { IsOverlay = true });
        var camera = Spawn(new Camera { TargetTexture = new(4, 4), Stack = { overlay } });
        var renderer = Show(Shader.Lit);
        var blur = new Material(Shader.SkinBlur);
        blur.EnableKeyword("SOFT");
        var list = new CommandList("Blur").GetTemporary("Buffer", -1, -1, TextureFilter.Bilinear, TargetFormat.HighRange)
            .DrawMesh(Shifted(5), Matrix4x4.CreateTranslation(1, 2, 3), blur, 1)
            .ReleaseTemporary("Buffer");
        camera.AddCommandList(list);
        camera.Enabled = true;
        using var screen = SKSurface.Create(new SKImageInfo(4, 4));
        GameLoop.Draw(screen.Canvas);
        // The first Draw shows its picture at once. Moving the mesh makes the second one start a
        // late job, which is the one recorded in StartedJobs.
        renderer.SceneObject.Position = new(1, 0, 5);
        GameLoop.Draw(screen.Canvas);

        var job = _device.StartedJobs.Single();
        var (own, over) = (job.Passes[0], job.Passes[1]);
        // The first pass carries the list's three commands, while the overlay camera's pass has an
        // empty range.
        Assert.Equal(list.Commands, job.Commands[own.Commands].ToArray().Select(command => command.Command));
        Assert.Equal(0, over.Commands.GetOffsetAndLength(job.Commands.Length).Length);

        // The draw is a call that no pass draws itself, with the step's matrix and a copy of its material.
        var call = job.Calls[job.Commands[1].Call];
        Assert.DoesNotContain(job.Commands[1].Call, job.Passes.ToArray().SelectMany(pass => Enumerable.Range(0, job.Calls.Length).Take(pass.Calls)));
        Assert.Equal(Matrix4x4.CreateTranslation(1, 2, 3), job.Matrices[call.Joints].ToArray().Single());
        // The material must be a copy, since the game could change the original before the late
        // picture is drawn. The copy keeps the keyword.
        Assert.NotSame(blur, call.Material);
        Assert.Equal("SOFT", call.Material.Keywords);
        // Taking a temporary buffer draws nothing, so its command points to no call.
        Assert.Equal(-1, job.Commands[0].Call);
    }

    [Fact]
    public void AMeshCreepingBySubpixelStepsIsDrawnAgainOnlyOnceItHasMovedFarEnoughOrStopped()
    {
        // About 50 pixels to a unit where the mesh stands: a step of 0.001 is a twentieth of a pixel.
        var camera = Spawn(new Camera { TargetTexture = new(200, 200) });
        var renderer = Show(Shader.Lit);
        int PicturesAfterSteps(float step, int steps)
        {
            for (var i = 0; i < steps; i++)
            {
                renderer.SceneObject.Position += new Vector3(step, 0, 0);
                camera.Render();
            }

            return _device.Pictures;
        }

        renderer.SceneObject.Position = new(0, 0, 5);
        camera.Render();

        // Four steps add up to about 0.2 pixels and draw nothing new; the next three bring the sum
        // to about 0.35 and cause one picture. Small steps are thus measured from the last drawn
        // position, not from the previous frame.
        Assert.Equal(1, PicturesAfterSteps(0.001f, 4));
        Assert.Equal(2, PicturesAfterSteps(0.001f, 3));
        // The mesh now rests slightly away from where it was last drawn, so the first frame
        // without movement brings the picture up to date; later ones have nothing to correct.
        Assert.Equal(3, PicturesAfterSteps(0, 1));
        Assert.Equal(3, PicturesAfterSteps(0, 2));
        Assert.Equal(4, PicturesAfterSteps(0.1f, 1));
    }

    [Fact]
    public void AMeshTurningBySubpixelStepsIsDrawnAgainOnceItsFarthestPointHasMovedFarEnough()
    {
        // About 50 pixels to a unit; the triangle's sphere has its centre and its rim 0.71 from the axis it turns
        // about, so that a turn by an angle moves its farthest point by 71 pixels times the angle, and a bound that
        // took the turn's stretch as the sum of its squares would make it 85.
        var camera = Spawn(new Camera { TargetTexture = new(200, 200) });
        var renderer = Show(Shader.Lit);
        renderer.SceneObject.Position = new(0, 0, 5);
        camera.Render();
        var angle = 0f;
        int PicturesAfterTurningTo(float to)
        {
            // The angle lives outside the function, so a second call continues from where the
            // first stopped. The small tolerance keeps rounding in the repeated sum from adding an
            // extra step.
            for (; angle < to - 1e-6f; angle += 0.0008f)
            {
                renderer.SceneObject.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, angle + 0.0008f);
                camera.Render();
            }

            return _device.Pictures;
        }

        // At 71 pixels times the angle, 0.0032 moves the farthest point about 0.23 pixels and
        // 0.004 about 0.28. The larger bound of 85 would give 0.27 for the first angle and draw
        // too early.
        Assert.Equal(1, PicturesAfterTurningTo(0.0032f));
        Assert.Equal(2, PicturesAfterTurningTo(0.004f));
    }

    [Fact]
    public void APictureMovedOutIsHandedOverAsItIsAndDrawnAgainNextTime()
    {
        var camera = Spawn(new Camera { TargetTexture = new(4, 4) });
        Show(Shader.Lit);
        camera.Render();
        var drawn = camera.TargetTexture!.Image;
        var kept = Texture.Paint(4, 4, _ => { });

        Assert.Same(kept, camera.TargetTexture.MoveTo(kept));
        Assert.Same(drawn, kept.Image);
        // The image itself changes hands, so the target is left empty and the next render must
        // draw although the scene is the same.
        Assert.Null(camera.TargetTexture.Image);

        camera.Render();
        var resized = camera.TargetTexture.MoveTo(Texture.Paint(2, 2, _ => { }));

        Assert.Equal(2, _device.Pictures);
        // The 2 by 2 texture does not fit the 4 by 4 picture, so the texture to go on using is the
        // returned one, which has the picture's size.
        Assert.Equal((4, 4), (resized.Width, resized.Height));
        Assert.NotNull(resized.Image);
    }

    [Fact]
    public void ARunningCameraShowsAMovedSceneOnceItsPictureIsFinishedAndAnythingElseAtOnce()
    {
        _device.DrawsLate = true;
        var camera = Spawn(new Camera { TargetTexture = new(4, 4) });
        var target = camera.TargetTexture!;
        var renderer = Show(Shader.Lit);
        using var screen = SKSurface.Create(new SKImageInfo(4, 4));
        void Draw(float x)
        {
            renderer.SceneObject.Position = new(x, 0, 5);
            GameLoop.Draw(screen.Canvas);
        }

        // The first picture is drawn at once; one of the scene moved only once the last is in.
        Draw(0);
        var first = target.Image;
        // This move starts a late picture; the next finds it unfinished and starts none, so one
        // job is running while the first image stays on show.
        Draw(1);
        Draw(2);
        Assert.Equal((1, 1), (_device.Pictures, _device.Started.Count));
        Assert.Same(first, target.Image);

        _device.Started[0].IsDone = true;
        // The finished picture, showing the scene at 1, is put on the target, and a new job starts
        // for the position 3.
        Draw(3);
        Assert.Same(_device.Started[0].Picture, target.Image);
        Assert.Equal(2, _device.Started.Count);

        // Read back, the picture is the latest; so is a screenshot's.
        using (target.ReadPixels())
        {
            Assert.Same(_device.Started[1].Picture, target.Image);
        }

        Camera.MayShowLate = false;
        // With late pictures forbidden, the moved scene is drawn through Draw, so Pictures grows
        // and Started does not.
        Draw(4);
        Camera.MayShowLate = true;
        Assert.Equal((2, 2), (_device.Pictures, _device.Started.Count));

        // A changed scene is drawn at once, after the picture still being drawn, which then never shows.
        Draw(5);
        renderer.Material.Color = Color.Red;
        Draw(5);
        _device.Started[2].IsDone = true;
        Draw(5);
        Assert.Equal((3, 3), (_device.Pictures, _device.Started.Count));
        // The overtaken job is still finished, but its picture must not replace the newer red one.
        Assert.True(_device.Started[2].IsFinished);
        Assert.NotSame(_device.Started[2].Picture, target.Image);
    }

    [Fact]
    public void WithoutADeviceRenderingCallsBackAndLeavesABlankPicture()
    {
        Camera.Device = null;
        var camera = Spawn(new Camera { TargetTexture = RenderTexture.GetTemporary(4, 4) });
        var rendered = 0;
        camera.Rendered += () => rendered++;
        // Painted red first, so the transparent pixel at the end proves that the blank picture was
        // really copied over it.
        var kept = Texture.Paint(4, 4, canvas => canvas.Clear(SKColors.Red));

        camera.Render();

        Assert.Equal(1, rendered);
        Assert.Same(kept, camera.TargetTexture!.CopyTo(kept));
        using var pixels = kept.ReadPixels();
        Assert.Equal(0, pixels.GetPixel(1, 1).Alpha);
    }

    [Fact]
    public void BlendShapesAddUpByTheirOwnFullWeights()
    {
        var mesh = Triangle.WithBlendShape("a", Shifted(1), fullWeight: 1).WithBlendShape("b", Shifted(10));

        // Shape a at its full weight of 1 moves the vertex by 1, and shape b at 50 of 100 moves it
        // by half of 10, which makes 6. With zero weights the mesh itself is returned.
        Assert.Equal(6, mesh.Blend([1, 50]).Vertices[0].Position.X);
        Assert.Same(mesh, mesh.Blend([0, 0]));
    }

    [Fact]
    public void AMeshStandingSmallInThePictureIsDrawnFromItsCoarseModel()
    {
        // 200 pixels high at 40 degrees: 275 pixels to a unit at a unit's distance.
        var camera = Spawn(new Camera { TargetTexture = new(200, 200) });
        var (coarse, coarsest) = (Shifted(2), Shifted(3));
        var renderer = Show(Shader.Lit);
        // The inner assignment makes coarse name the mesh that carries the coarsest one, which the
        // loop below compares by reference.
        var full = renderer.Mesh = Triangle.WithCoarse(coarse = coarse.WithCoarse(coarsest, 20), 100);

        // A unit measures about 183 pixels at 1.5, 55 at 5 and 14 at 20, which leads past the
        // limits of 100 and 20 in turn. Behind the camera, where no such size exists, the full
        // mesh is used.
        foreach (var (distance, drawn) in new[] { (1.5f, full), (5, coarse), (20, coarsest), (-5, full) })
        {
            renderer.SceneObject.Position = new(0, 0, distance);
            camera.Render();
            Assert.Same(drawn, _device.Calls[0].Mesh);
        }
    }

    [Fact]
    public void ACoarseModelTakesOnTheBlendShapesThatHaveOne()
    {
        var mesh = Triangle.WithCoarse(Shifted(0.5f), 100)
            .WithBlendShape("a", Shifted(1).WithCoarse(Shifted(1.5f), 100), fullWeight: 1);

        // At full weight the coarse vertex moves from 0.5 to the shape's own coarse 1.5. A shape
        // without a coarse model cannot be applied there, so adding one drops the coarse model
        // altogether.
        Assert.Equal(1.5f, mesh.Blend([1]).Coarse!.Vertices[0].Position.X);
        Assert.Null(mesh.WithBlendShape("b", Shifted(10)).Coarse);
    }

    [Fact]
    public void ARayThroughAProjectedPointHitsTheNearestBoxThere()
    {
        var camera = Spawn(new Camera { TargetTexture = new(200, 100) });
        camera.SceneObject.LocalEulerAngles = new(0, 90, 0);
        var far = Spawn(new BoxCollider());
        var near = Spawn(new BoxCollider());
        (far.SceneObject.Position, near.SceneObject.Position) = (new(20, 2, 4), new(10, 1, 2));

        // Turned by 90 degrees, the camera looks along X. Far at (20, 2, 4) and near at (10, 1, 2)
        // lie on one line from the origin, so the ray aimed at the far box meets the near one
        // first, on its face at 10 - 0.5 = 9.5.
        var ray = camera.ScreenPointToRay(camera.WorldToScreenPoint(far.SceneObject.Position).AsVector2());
        var hit = BoxCollider.Raycast(ray);

        Assert.Same(near, hit?.Collider);
        Assert.Equal(9.5f, hit!.Value.Point.X, 3);
        Assert.Equal(-Vector3.UnitX, hit.Value.Normal);
        Assert.Null(BoxCollider.Raycast(ray with { Direction = -ray.Direction }));
    }

    /// <summary>
    /// The triangle lies in the plane X = x, so the X of its first vertex tells which mesh, or
    /// which blend of meshes, a result came from.
    /// </summary>
    private static Mesh Shifted(float x) => new("Triangle", [new(new(x, 0, 0)), new(new(x, 1, 0)), new(new(x, 0, 1))], [0, 1, 2]);

    private static MeshRenderer Show(Shader shader, int layer = 0)
    {
        var renderer = Spawn(new MeshRenderer(Triangle, new Material(shader)));
        renderer.SceneObject.Layer = layer;
        return renderer;
    }

    private sealed class RecordingDevice : IRenderDevice
    {
        /// <summary>
        /// Counts pictures drawn at once; late ones are counted by Started.
        /// </summary>
        public int Pictures { get; private set; }

        public DrawCall[] Calls { get; private set; } = [];

        public bool DrawsLate { get; set; }

        public List<Rendering> Started { get; } = [];

        public List<RenderJob> StartedJobs { get; } = [];

        public SKImage Draw(RenderJob job)
        {
            Pictures++;
            // Keeps the calls of the latest picture only, copied out of the job.
            Calls = job.Calls.ToArray();
            return SKImage.Create(new SKImageInfo(job.Width, job.Height));
        }

        public IRendering? Start(RenderJob job)
        {
            if (!DrawsLate)
            {
                // Null declines a late picture, leaving the camera to use Draw.
                return null;
            }

            Started.Add(new Rendering(SKImage.Create(new SKImageInfo(job.Width, job.Height))));
            StartedJobs.Add(job);
            return Started[^1];
        }
    }

    private sealed class Rendering(SKImage picture) : IRendering
    {
        public SKImage Picture => picture;

        public bool IsDone { get; set; }

        public bool IsFinished { get; private set; }

        public SKImage? Finish()
        {
            // A picture may be collected only once. Finishing also sets IsDone, because a caller
            // may demand the picture before the test has marked it ready.
            Assert.False(IsFinished);
            (IsFinished, IsDone) = (true, true);
            return picture;
        }
    }
}
