using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SkiaSharp;

namespace Pitchdesk.Client.Tests.LiveMatch;

public sealed class LivePitchTests : WidgetTest
{
    [Fact]
    public void APassLineDrawsItsDashesOutOneAfterAnotherAndDrawsTheSameLineAgainWithoutGarbage()
    {
        var (from, to) = (new Vector3(-250, -100, 0), new Vector3(250, 50, 0));
        Show(new SceneObject("Pass").With(new LiveMatchPassLine { Width = 600, Height = 300 }, out var line));
        line.Join(from, to);
        var (lit, _) = DrawOut();

        // Nothing shows for the first half second, then the dashes come in turn over the next half, and the line stays.
        Assert.All(lit.Take(20), count => Assert.Equal(0, count));
        Assert.Equal(lit.Order(), lit);
        Assert.InRange(lit.Distinct().Count(), 10, 30);
        Assert.All(lit.Skip(52), count => Assert.Equal(lit[^1], count));

        line.Join(null, null);
        line.Join(from, to);
        var (again, garbage) = DrawOut();
        Assert.Equal(lit, again);
        Assert.Equal(0, garbage);
    }

    /// <summary>Draws 60 frames whole and says how many pixels the line lit in each and what the frames allocated.</summary>
    private (List<int> Lit, long Garbage) DrawOut()
    {
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        var (lit, garbage) = (new List<int>(), 0L);
        for (var frame = 0; frame < 60; frame++)
        {
            canvas.Clear(SKColors.Black);
            Clock.Advance(TimeSpan.FromMilliseconds(20));
            var before = GC.GetAllocatedBytesForCurrentThread();
            GameLoop.RunFrame(canvas);
            garbage += GC.GetAllocatedBytesForCurrentThread() - before;
            lit.Add(bitmap.Pixels.Count(pixel => pixel.Red > 128));
        }

        return (lit, garbage);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3.3f, -7.6f)]
    public void TheGrassShownFromItsPictureLooksAsPaintedOnTheScreenAlsoOffThePixelGrid(float x, float y)
    {
        Show(new SceneObject("Grass") { LocalPosition = new Vector3(x, y, 0) }.With(new PitchGrass { Width = 2760, Height = 1180 }, out var grass));
        // The first frame in which it stands still paints it straight; from the next on it shows its picture.
        using var shown = Frame(canvas =>
        {
            GameLoop.RunFrame(canvas);
            canvas.Clear(SKColors.Black);
            GameLoop.RunFrame(canvas);
        });
        using var painted = Frame(canvas =>
        {
            var rect = grass.ScreenRect;
            var scale = 1 / WidgetScene.UnitsPerPixel;
            canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scale, scale, rect.X, Screen.Height - rect.YMax));
            PitchArt.Paint(canvas, new SKSize(grass.Width, grass.Height));
        });

        // Rounding may differ where the grass's edge blends with what lies under it; a picture off the pixel grid, or
        // of another scale, would move the chalk lines by far more.
        var largest = shown.Pixels.Zip(painted.Pixels, (a, b) =>
            Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue))).Max();
        Assert.InRange(largest, 0, 8);
    }

    [Theory]
    [InlineData(40, 0)]
    [InlineData(3.3f, -7.6f)]
    public void ADrawnOutPassLineShownFromItsPictureLooksAsStrokedOnTheScreen(float x, float y)
    {
        Show(new SceneObject("Pass").With(new LiveMatchPassLine { Width = 2400, Height = 1200 }, out var line));
        line.Join(new Vector3(-700, -200, 0), new Vector3(800, 300, 0));
        DrawOut();

        // Moved, it is stroked straight in the first frame, and shown from a picture of its new place from the next on.
        line.SceneObject.LocalPosition = new Vector3(x, y, 0);
        using var stroked = Frame(GameLoop.RunFrame);
        using var shown = Frame(GameLoop.RunFrame);
        var largest = shown.Pixels.Zip(stroked.Pixels, (a, b) =>
            Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue))).Max();
        Assert.InRange(largest, 0, 8);
        Assert.Contains(shown.Pixels, pixel => pixel.Red > 128);
    }

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(1.25f, 0, 1)]
    [InlineData(0.8f, 12, 0.5f)]
    public void AGlowDrawnFromItsPictureLooksAsBlurredAtEachScale(float scale, int drop, float alpha)
    {
        var glow = new Shadow(Color.Yellow.WithAlpha(0.8f), 28, drop);
        using var blurred = Shown(new Box { Color = Color.Blue, Radius = 16, Shadow = glow, Width = 148, Height = 196, Alpha = alpha });
        var card = new StillShadowBox { Color = Color.Blue, Radius = 16, Shadow = glow, Width = 148, Height = 196, Alpha = alpha };
        using var shown = Shown(card);

        // A glow misplaced by a pixel, or blurred by another strength, would differ by far more.
        var largest = shown.Pixels.Zip(blurred.Pixels, (a, b) =>
            Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue))).Max();
        Assert.InRange(largest, 0, 4);

        SKBitmap Shown(Box box)
        {
            var root = Show(new SceneObject("Card") { LocalScale = new Vector3(scale) }.With(box));
            var frame = Frame(GameLoop.RunFrame);
            root.SetActive(false);
            return frame;
        }
    }

    private static SKBitmap Frame(Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        draw(canvas);
        return bitmap;
    }
}
