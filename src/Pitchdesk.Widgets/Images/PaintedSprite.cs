using Pitchdesk.Engine;
using SkiaSharp;

namespace Pitchdesk.Widgets;

/// <summary>A sprite that a function paints. It is painted once for each size step at which it appears, then reused.</summary>
public sealed class PaintedSprite(int width, int height, Action<SKCanvas> paint) : SpriteArt(width, height)
{
    private const int LargestSide = 4096;
    private const float StepsPerDoubling = 2;

    private readonly Dictionary<int, SKImage> _images = [];

    /// <summary>Edges that keep their size when the sprite is stretched.</summary>
    public Insets Border { get; init; }

    public override void Draw(SKCanvas canvas, SKRect target)
    {
        var saved = canvas.Save();
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(target.Width / Width, target.Height / Height);
        paint(canvas);
        canvas.RestoreToCount(saved);
    }

    internal SKImage Rasterised(float pixelsPerUnit)
    {
        var wanted = Math.Clamp(pixelsPerUnit, 1f / 256, (float)LargestSide / Math.Max(Width, Height));
        var step = (int)MathF.Ceiling((MathF.Log2(wanted) * StepsPerDoubling) - 0.01f);
        if (!_images.TryGetValue(step, out var image))
        {
            var scale = MathF.Pow(2, step / StepsPerDoubling);
            var info = new SKImageInfo(Maths.CeilToInt(Width * scale), Maths.CeilToInt(Height * scale));
            using var surface = SKSurface.Create(info);
            Draw(surface.Canvas, info.Rect);
            _images[step] = image = surface.Snapshot();
        }

        return image;
    }
}
