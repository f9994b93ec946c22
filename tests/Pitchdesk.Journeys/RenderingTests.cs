using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer._3d;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.changers;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.mvcs.stadium.view;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Squad;
using Pitchdesk.Client.Art;
using Pitchdesk.Engine;
using Pitchdesk.Host;
using Pitchdesk.Widgets;
using Silk.NET.OpenGL;
using SkiaSharp;
using ClubKit = Generated.Tallis.Modules.Club.Kit;
using Texture = Pitchdesk.Engine.Texture;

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
    public void AFigureDrawnBesideTheGamesThreadLooksAsIfDrawnOnItAndShowsOnceFinished()
    {
        var (stage, figure) = LiveFigure();
        var target = stage.Camera!.TargetTexture = RenderTexture.GetTemporary(100, 100, samples: 4);
        using var screen = _context.CreateSurface(8, 8);
        GameLoop.RunFrame(screen.Canvas);
        var first = target.Image;

        figure.SceneObject.Position += new Vector3(0.02f, 0, 0);
        GameLoop.RunFrame(screen.Canvas);
        Assert.Same(first, target.Image);
        using var late = target.ReadPixels();
        Assert.NotSame(first, target.Image);

        target.DiscardContents();
        stage.Camera.Render();
        using var drawn = target.ReadPixels();
        Assert.True(late.Pixels.AsSpan().SequenceEqual(drawn.Pixels), "The picture drawn beside differs from the one drawn at once");
    }

    // The software renderer, copying a framebuffer for one context, looks through the work queued by the other: the
    // figure's skin pass, drawn beside, copies its own framebuffers all the while. Without turns at the driver the
    // game's thread crashed within a few thousand frames.
    [Fact]
    public void AFigureDrawnBesideTheGamesThreadWhileItCopiesFramebuffersKeepsComingAndTheDriverStands()
    {
        var (stage, figure) = LiveFigure();
        var target = stage.Camera!.TargetTexture = RenderTexture.GetTemporary(120, 120, samples: 4);
        using var screen = _context.CreateSurface(8, 8);
        var gl = _context.Gl;
        var (from, to) = (Framebuffer(gl), Framebuffer(gl));
        _context.Skia.ResetContext();
        var (shown, pictures) = (target.Image, 0);
        for (var frame = 0; frame < 1500; frame++)
        {
            figure.SceneObject.Position += new Vector3(frame % 2 == 0 ? 0.02f : -0.02f, 0, 0);
            GameLoop.RunFrame(screen.Canvas);
            for (var copy = 0; copy < 200; copy++)
            {
                gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from.Framebuffer);
                gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to.Framebuffer);
                gl.BlitFramebuffer(0, 0, 64, 64, 0, 0, 64, 64, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
            }

            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            _context.Skia.ResetContext();
            if (!ReferenceEquals(shown, target.Image))
            {
                (shown, pictures) = (target.Image, pictures + 1);
            }
        }

        gl.DeleteFramebuffers([from.Framebuffer, to.Framebuffer]);
        gl.DeleteRenderbuffers([from.Colour, to.Colour]);
        Assert.True(pictures > 50, $"{pictures} pictures came in 1,500 frames");

        // After two seconds at rest the thread frees what it made, waiting for its turn, while the figure moves again.
        RunFrames(130);
        for (var frame = 0; frame < 5; frame++)
        {
            figure.SceneObject.Position += new Vector3(frame % 2 == 0 ? 0.02f : -0.02f, 0, 0);
            GameLoop.RunFrame(screen.Canvas);
        }

        target.ReadPixels().Dispose();
        Assert.NotSame(shown, target.Image);
    }

    // Drawn at twice the size and averaged down, as software OpenGL draws a small picture, and multisampled.
    [Theory]
    [InlineData(256)]
    [InlineData(320)]
    public void SkinShadingSoftensTheFaceAndLeavesAllAroundItAsItWas(int size)
    {
        var stage = FieldPlayer3DAvatarFactory.Instance.LoadStage(PlayerStages.Portrait, shared: false);
        var star = new FieldPlayerPresentationData { Custom = new() { AssetName = "Star101" } };
        stage.StartRoutine(stage.GetComponentInChildren<FieldPlayerAppearance>()!.Generate(
            new PlayerLook(star, 0, default, 0, new ClubKit { PredefinedKitId = "royal" }, ""), randomHeight: true));
        RunFrames(3);
        var shading = stage.Camera!.GetComponent<SkinShading>()!;

        using var soft = Shoot(stage, size);
        shading.Enabled = false;
        using var plain = Shoot(stage, size);

        // Where the skin shows at all, a picture of it tinted differs from the plain one.
        foreach (var renderer in stage.GetComponentsInChildren<MeshRenderer>().Where(renderer => renderer.SharedMaterial.Shader.Model == Shading.Skin))
        {
            renderer.Material.Color = Color.Green;
        }

        using var tinted = Shoot(stage, size);
        var (softened, change, outside) = (0, 0, new List<string>());
        for (var y = 0; y < plain.Height; y++)
        {
            for (var x = 0; x < plain.Width; x++)
            {
                var (before, after) = (plain.GetPixel(x, y), soft.GetPixel(x, y));
                if (tinted.GetPixel(x, y) != before)
                {
                    softened += before == after ? 0 : 1;
                    change += Math.Abs(before.Red - after.Red) + Math.Abs(before.Green - after.Green) + Math.Abs(before.Blue - after.Blue);
                }
                else if (before != after)
                {
                    outside.Add($"{x}, {y}: {before} became {after}");
                }

                // The outline against the background stays as sharp as it was.
                Assert.Equal(before.Alpha, after.Alpha);
            }
        }

        // Softened, not changed into something else: each pixel of the skin by a few levels.
        Assert.Empty(outside);
        Assert.True(softened > 5000, $"{softened} pixels of the skin changed");
        Assert.InRange((float)change / softened, 1, 20);
    }

    [Fact]
    public void WhatAnotherSceneDrewWithGoesWhileAPictureIsDrawnInEveryFrame()
    {
        var scenery = new StadiumScenery();
        var stadium = scenery.Root.AttachTo(null).AddComponent(new Stage { Camera = scenery.Camera, Renderables = [scenery.Renderable] });
        stadium.AddRenderable(Templates.Get("Prefabs/Stadium/StadiumInsideLvl4Night").Instantiate(scenery.SpawnPoint).GetComponent<Renderable>());
        Shoot(stadium, 400).Dispose();
        var device = (GlRenderDevice)Camera.Device!;
        Assert.Equal(1, device.Targets.Count);

        // A live figure beside a list, drawn anew in every frame: the stadium's target goes after two seconds, its meshes
        // and textures after ten.
        var stage = FieldPlayer3DAvatarFactory.Instance.LoadStage(PlayerStages.Portrait, shared: false);
        var star = new FieldPlayerPresentationData { Custom = new() { AssetName = "Star101" } };
        var figure = stage.GetComponentInChildren<FieldPlayerAppearance>()!;
        stage.StartRoutine(figure.Generate(new PlayerLook(star, 0, default, 0, new ClubKit { PredefinedKitId = "royal" }, ""), randomHeight: true));
        RunFrames(3);
        stage.Camera!.TargetTexture = RenderTexture.GetTemporary(100, 100, samples: 4);
        stage.Camera.Enabled = true;
        Camera.MayShowLate = false;
        using var screen = _context.CreateSurface(8, 8);
        void Draw(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                figure.SceneObject.Position += new Vector3(0.001f, 0, 0);
                GameLoop.RunFrame(screen.Canvas);
            }
        }

        Draw(150);
        Assert.Equal(1, device.Targets.Count);
        var (meshes, textures) = device.Uploaded;
        Draw(600);
        Assert.True(device.Uploaded.Meshes < meshes && device.Uploaded.Textures < textures, $"{device.Uploaded} of {(meshes, textures)} kept");
    }

    [Fact]
    public void AWarmUpDrawsTheSceneOnceInEachKindOfPictureOnBothContextsAndLeavesThePictureShownAsItWas()
    {
        var (stage, _) = LiveFigure();
        stage.Camera!.Enabled = false;
        using var shot = Shoot(stage);
        var (target, device) = (stage.Camera.TargetTexture!, (GlRenderDevice)Camera.Device!);
        var shown = target.Image;
        Assert.Equal(0, device.Late!.Programs.Count);

        stage.Camera.WarmUp();
        var pictures = 0;
        while (Camera.WarmUpNext())
        {
            pictures++;
        }

        // Three sizes, each with the skin's shading and without, on each context; once.
        Assert.Equal(12, pictures);
        Assert.False(Camera.WarmUpNext());
        Assert.Equal(device.Programs.Count, device.Late.Programs.Count);
        Assert.Same(shown, target.Image);
        using var after = target.ReadPixels();
        Assert.True(shot.Pixels.AsSpan().SequenceEqual(after.Pixels), "The warm-up drew into the camera's picture");
    }

    // The device makes a texture's mip levels itself, each the one above halved: far away, a board of black and white
    // squares comes out as the mean of the two, close up as its squares.
    [Theory]
    [InlineData(2, false)]
    [InlineData(20, true)]
    public void ATextureShowsItsSquaresCloseUpAndTheirMeanFarAway(float distance, bool isFar)
    {
        var board = Texture.Paint(64, 64, canvas =>
        {
            canvas.Clear(SKColors.Black);
            using var white = new SKPaint { Color = SKColors.White };
            for (var square = 0; square < 64; square++)
            {
                if ((square % 8 + square / 8) % 2 == 0)
                {
                    canvas.DrawRect(square % 8 * 8, square / 8 * 8, 8, 8, white);
                }
            }
        });
        var panel = new MeshBuilder().Quad(new Vector3(0, 0, distance), Vector3.UnitX, Vector3.UnitY).Build("Board");
        SceneObject.Create("Board").AddComponent(new MeshRenderer(panel, new Material(Pitchdesk.Engine.Shader.Unlit) { MainTexture = board }));
        var camera = SceneObject.Create("Camera").AddComponent(new Camera { Background = Color.Clear });
        var target = camera.TargetTexture = RenderTexture.GetTemporary(32, 32, samples: 1);
        camera.Render();
        using var picture = target.ReadPixels();

        var centre = picture.GetPixel(16, 16);
        var shades = Enumerable.Range(0, 32 * 32).Select(pixel => picture.GetPixel(pixel % 32, pixel / 32)).Where(pixel => pixel.Alpha == 255).ToList();
        if (isFar)
        {
            Assert.InRange(centre.Red, 100, 155);
            Assert.Equal((centre.Red, centre.Red, 255), (centre.Green, centre.Blue, centre.Alpha));
        }
        else
        {
            Assert.Equal(32 * 32, shades.Count);
            Assert.InRange(shades.Count(pixel => pixel.Red < 60), 250, 774);
            Assert.InRange(shades.Count(pixel => pixel.Red > 195), 250, 774);
        }
    }

    [Fact]
    public void PaintedTexturesLeaveMainMemoryOnceUploadedAndArePaintedAgainOnceTheirCopiesWent()
    {
        var (stage, stadium) = Stadium();
        var painted = stadium.GetComponentsInChildren<MeshRenderer>().Select(renderer => renderer.SharedMaterial.MainTexture)
            .OfType<Texture>().Distinct().Where(texture => !texture.HoldsPixels).ToList();
        Assert.True(painted.Count >= 3, $"{painted.Count} textures to be painted");
        using var first = Shoot(stage);
        Assert.All(painted, texture => Assert.False(texture.HoldsPixels));

        // Once the device rests, its copies go; the stadium drawn again looks the same.
        var device = (GlRenderDevice)Camera.Device!;
        using var screen = _context.CreateSurface(8, 8);
        for (var frame = 0; frame < 200 && device.Uploaded.Textures > 0; frame++)
        {
            GameLoop.RunFrame(screen.Canvas);
        }

        Assert.Equal(0, device.Uploaded.Textures);
        using var again = Shoot(stage);
        Assert.True(first.Pixels.AsSpan().SequenceEqual(again.Pixels), "The stadium looks otherwise when painted again");
        Assert.All(painted, texture => Assert.False(texture.HoldsPixels));
    }

    [Fact]
    public void TheStandsTakeTheClubsColour()
    {
        var (stage, stadium) = Stadium();
        foreach (var stand in stadium.GetComponent<StadiumColoredMeshHolder>()!.coloredMeshes)
        {
            stand.Material.SetColor("_TargetColor", Color.Red).SetFloat("_ColorTransition", 1);
        }

        using var picture = Shoot(stage);

        var (crowd, grass) = (picture.GetPixel(46, 50), picture.GetPixel(46, 68));
        Assert.True(crowd.Red > crowd.Blue, $"The crowd is {crowd}");
        Assert.True(grass.Green > grass.Red + 40, $"The grass is {grass}");
    }

    [Fact]
    public void PicturesDrawnOnTheCardLeaveMainMemoryAndStillShowInAPictureToShare()
    {
        var picture = Texture.Paint(30, 30, canvas =>
        {
            canvas.Clear(SKColors.Red);
            canvas.DrawRect(0, 0, 30, 15, Paints.Fill(Color.Blue));
        });
        SpriteCatalog.Add("card_test", 8, 8, canvas => canvas.Clear(SKColors.Lime));
        var sprite = new Sprite { SpriteName = "card_test", Width = 200, Height = 200 };
        new SceneObject("Root",
                new SceneObject("Crest") { LocalPosition = new Vector3(-200, 0, 0) }.With(new Picture { Texture = picture, Width = 200, Height = 200 }),
                new SceneObject("Badge") { LocalPosition = new Vector3(200, 0, 0) }.With(sprite))
            .With(new WidgetRoot()).AttachTo(null);
        RunFrames();

        using var card = _context.CreateSurface(Screen.Width, Screen.Height);
        GameLoop.RunFrame(card.Canvas);
        _context.Flush();
        Assert.True(picture.Image!.IsTextureBacked);
        using (var moved = picture.ReadPixels())
        {
            Assert.Equal((SKColors.Blue, SKColors.Red), (moved.GetPixel(15, 5), moved.GetPixel(15, 25)));
        }

        // Drawn onto a canvas in main memory, such as a picture to share, both still show.
        using var shared = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(shared);
        WidgetScene.Draw(canvas);
        SKColor At(float x, float y)
        {
            var point = WidgetScene.WorldToScreen(new Vector2(x, y));
            return shared.GetPixel((int)point.X, Screen.Height - (int)point.Y);
        }

        Assert.Equal((SKColors.Blue, SKColors.Red, SKColors.Lime), (At(-200, 50), At(-200, -50), At(200, 0)));
    }

    [Fact]
    public void AKeptPictureThatTheCardCopiesOntoTheScreenLooksAsIfAllWereDrawn()
    {
        var card = new Box { Color = Color.Red, Radius = 20, Width = 400, Height = 300 };
        var clock = new Label(new TextStyle(new FontFace(Path.Combine(Application.ContentPath, "fonts", "Barlow-Medium.ttf")), 60)) { Text = "1:04", Color = Color.White };
        new SceneObject("Root",
                new SceneObject("Corner") { LocalPosition = new Vector3(-1200, 600, 0) }.With(new Box { Color = Color.Blue, Width = 300, Height = 200 }),
                new SceneObject("Card").With(card),
                new SceneObject("Clock") { LocalPosition = new Vector3(0, 500, 0) }.With(clock))
            .With(new WidgetRoot()).AttachTo(null);
        using var kept = _context.CreateSurface(Screen.Width, Screen.Height);
        using var whole = _context.CreateSurface(Screen.Width, Screen.Height);

        // The first frame draws all of the picture and the second only the clock and the card; the blue box stays at
        // the top left, as the copy keeps the rows' order.
        foreach (var (color, time) in new[] { (Color.Red, "1:04"), (Color.Green, "1:05") })
        {
            (card.Color, clock.Text) = (color, time);
            GameLoop.RunFrame(kept.Canvas);
            using var shown = KeptLooksWhole(kept, whole, "The copied picture differs from one drawn whole");
            var corner = WidgetScene.WorldToScreen(new Vector2(-1200, 600));
            Assert.Equal(SKColors.Blue, shown.GetPixel((int)corner.X, Screen.Height - (int)corner.Y));
        }
    }

    [Fact]
    public void EachKindOfDrawingDrawnAsideLeavesTheKeptPictureAsItWasAndNothingBehind()
    {
        new SceneObject("Root", new SceneObject("Card").With(new Box { Color = Color.Red, Radius = 20, Width = 400, Height = 300 }))
            .With(new WidgetRoot()).AttachTo(null);
        using var screen = _context.CreateSurface(Screen.Width, Screen.Height);
        GameLoop.RunFrame(screen.Canvas);
        _context.Flush();
        using var before = Read(screen);
        var buffersBefore = LiveBuffers(_context.Gl);

        var canvases = new List<SKCanvas>();
        foreach (var kind in DrawingWarmUp.Kinds)
        {
            Screen.Copies!.DrawAside(canvas =>
            {
                canvases.Add(canvas);
                kind(canvas);
            });
        }

        Assert.Equal(DrawingWarmUp.Kinds.Count, canvases.Count);
        Assert.True(canvases.All(canvas => canvas.Handle == 0), "A picture drawn aside was kept");
        Assert.Equal(buffersBefore, LiveBuffers(_context.Gl));

        // The next frame, which draws nothing anew, shows the kept picture as it was.
        screen.Canvas.Clear(SKColors.Black);
        GameLoop.RunFrame(screen.Canvas);
        _context.Flush();
        using var after = Read(screen);
        Assert.True(before.Pixels.AsSpan().SequenceEqual(after.Pixels), "The kept picture changed");
    }

    [Fact]
    public void AScrolledListWhosePictureTheCardMovesLooksAsIfAllWereDrawn()
    {
        var (drawn, counting) = (0, false);
        var rows = Enumerable.Range(0, 30).Select(i =>
        {
            var box = new Box { Color = Color.FromBytes(i * 37 % 256, 255 - (i * 53 % 256), 128), Width = 996, Height = 90 };
            box.Drawn += _ => drawn += counting ? 1 : 0;
            return new SceneObject($"Row{i}") { LocalPosition = new Vector3(0, 481 - (i * 100), 0) }.With(box);
        }).ToArray();
        new SceneObject("Root", new SceneObject("Card", new SceneObject("List", rows)
                    .With(new Panel { Clips = true, Width = 996, Height = 1000 }).With(new ScrollView(), out var view))
                .With(new Box { Color = Color.FromRgb(0x131F30), Radius = 24, Width = 1000, Height = 1100 }))
            .With(new WidgetRoot()).AttachTo(null);
        using var kept = _context.CreateSurface(Screen.Width, Screen.Height);
        using var whole = _context.CreateSurface(Screen.Width, Screen.Height);

        // Whole pixels and parts of one, on and back; a step of 78 pixels draws the three rows that come into sight.
        foreach (var (offset, rowsDrawn) in new[] { (0f, -1), (-40f, -1), (-43.3f, -1), (-200f, 3), (-190.5f, -1), (-600f, -1) })
        {
            view.ScrollTo(new Vector2(0, offset));
            (drawn, counting) = (0, true);
            GameLoop.RunFrame(kept.Canvas);
            counting = false;
            KeptLooksWhole(kept, whole, $"The moved picture at {offset} differs from one drawn whole").Dispose();
            Assert.True(rowsDrawn < 0 || drawn == rowsDrawn, $"{drawn} rows drawn at {offset}");
        }
    }

    // The part that a move copies goes through a framebuffer of its own, grown in steps to the largest part moved.
    [Fact]
    public void AMovedPartOfAKeptPictureGoesThroughAFramebufferOfThatPartsSize()
    {
        using var screen = _context.CreateSurface(1280, 720);
        using var copy = (GlScreens.Copy)Screen.Copies!.Create(screen.Canvas)!;
        copy.Surface.Canvas.Clear(SKColors.Blue);
        copy.Surface.Canvas.DrawRect(SKRect.Create(100, 100, 400, 10), Paints.Fill(Color.Red));
        foreach (var (area, by, moving) in new[]
        {
            (SKRectI.Create(100, 100, 400, 300), new SKPointI(0, 20), (656, 556)),
            (SKRectI.Create(100, 100, 420, 320), new SKPointI(0, -20), (656, 556)),
            (SKRectI.Create(0, 0, 1280, 600), new SKPointI(0, 0), (1280, 720)),
        })
        {
            Assert.True(copy.Move(area, by));
            Assert.Equal(moving, copy.Moving);
        }

        using var shown = new SKBitmap(1280, 720);
        _context.Flush();
        Assert.True(copy.Surface.ReadPixels(shown.Info, shown.GetPixels(), shown.RowBytes, 0, 0));
        Assert.Equal((SKColors.Red, SKColors.Blue), (shown.GetPixel(300, 105), shown.GetPixel(300, 125)));
    }

    /// <summary>Draws the frame whole beside the kept one, checks that they are alike and gives what the kept one shows.</summary>
    private SKBitmap KeptLooksWhole(SKSurface kept, SKSurface whole, string message)
    {
        WidgetScene.KeepsPicture = false;
        GameLoop.Draw(whole.Canvas);
        WidgetScene.KeepsPicture = true;
        _context.Flush();
        var shown = Read(kept);
        using var drawn = Read(whole);
        Assert.True(shown.Pixels.AsSpan().SequenceEqual(drawn.Pixels), message);
        return shown;
    }

    // The framebuffers and render buffers that the context holds; their names are small numbers, given out in turn.
    private static (int Framebuffers, int Renderbuffers) LiveBuffers(GL gl) =>
        (Enumerable.Range(1, 1000).Count(name => gl.IsFramebuffer((uint)name)), Enumerable.Range(1, 1000).Count(name => gl.IsRenderbuffer((uint)name)));

    private static SKBitmap Read(SKSurface surface)
    {
        var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        Assert.True(surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0));
        return bitmap;
    }

    // A star on the portrait stage, whose camera draws in every frame, as the profile's figure does.
    private (Stage Stage, FieldPlayerAppearance Figure) LiveFigure()
    {
        var stage = FieldPlayer3DAvatarFactory.Instance.LoadStage(PlayerStages.Portrait, shared: false);
        var star = new FieldPlayerPresentationData { Custom = new() { AssetName = "Star101" } };
        var figure = stage.GetComponentInChildren<FieldPlayerAppearance>()!;
        stage.StartRoutine(figure.Generate(new PlayerLook(star, 0, default, 0, new ClubKit { PredefinedKitId = "royal" }, ""), randomHeight: true));
        RunFrames(3);
        stage.Camera!.Enabled = true;
        return (stage, figure);
    }

    private static (uint Framebuffer, uint Colour) Framebuffer(GL gl)
    {
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        var colour = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, colour);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Rgba8, 64, 64);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, RenderbufferTarget.Renderbuffer, colour);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        return (framebuffer, colour);
    }

    private static (Stage Stage, SceneObject Stadium) Stadium()
    {
        var scenery = new StadiumScenery();
        var stage = scenery.Root.AttachTo(null).AddComponent(new Stage { Camera = scenery.Camera, Renderables = [scenery.Renderable] });
        var stadium = Templates.Get("Prefabs/Stadium/StadiumInsideLvl4Night").Instantiate(scenery.SpawnPoint);
        stage.AddRenderable(stadium.GetComponent<Renderable>());
        return (stage, stadium);
    }

    private static SKBitmap Shoot(Stage stage, int size = 100)
    {
        var target = stage.Camera!.TargetTexture = RenderTexture.GetTemporary(size, size, samples: 4);
        stage.Camera.Render();
        return target.ReadPixels();
    }
}
