using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SkiaSharp;

namespace Pitchdesk.Client.Tests.LiveMatch;

public sealed class PassLineTests : WidgetTest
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
}
