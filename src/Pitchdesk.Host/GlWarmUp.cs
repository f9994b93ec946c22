using Pitchdesk.Engine;
using SkiaSharp;

namespace Pitchdesk.Host;

/// <summary>
/// Draws, once and out of sight, what a software renderer would otherwise first compile its shaders for in the middle
/// of a moving frame: a small filled path that Skia draws through its path atlas, as it does the icons on a list's
/// rows, where the first rows of a session to scroll into sight waited some 40 ms for it. It waits for a frame that
/// hides the pause, such as one after a frame in which the screen stood still: at the start, the login screen while
/// the connection is made.
/// </summary>
internal sealed class GlWarmUp : IDisposable
{
    private const int Size = 32;

    private readonly GRContext _skia;
    private readonly Func<int, int, SKSurface> _createSurface;
    private bool _isDone;

    public GlWarmUp(GRContext skia, Func<int, int, SKSurface> createSurface)
    {
        (_skia, _createSurface) = (skia, createSurface);
        GameLoop.ProcessingInput += WarmWhenHidden;
    }

    public void Dispose()
    {
        if (!_isDone)
        {
            _isDone = true;
            GameLoop.ProcessingInput -= WarmWhenHidden;
        }
    }

    private void WarmWhenHidden()
    {
        if (!GameLoop.HidesAPause)
        {
            return;
        }

        Dispose();
        using var surface = _createSurface(Size, Size);
        using var star = Star();
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        surface.Canvas.DrawPath(star, paint);
        _skia.Flush(submit: true, synchronous: true);
    }

    // A five-pointed star, which is not convex, so that Skia draws it through its atlas.
    private static SKPath Star()
    {
        using var builder = new SKPathBuilder();
        for (var i = 0; i < 10; i++)
        {
            var (radius, angle) = (Size * (i % 2 == 0 ? 0.45f : 0.2f), i * MathF.PI / 5);
            var (x, y) = (Size / 2f + radius * MathF.Sin(angle), Size / 2f - radius * MathF.Cos(angle));
            if (i == 0)
            {
                builder.MoveTo(x, y);
            }
            else
            {
                builder.LineTo(x, y);
            }
        }

        builder.Close();
        return builder.Detach();
    }
}
