using Pitchdesk.Engine;
using SkiaSharp;

namespace Pitchdesk.Widgets;

/// <summary>A sprite that a function paints. It is painted once for each size step at which it appears, then reused.</summary>
public sealed class PaintedSprite(int width, int height, Action<SKCanvas> paint) : SpriteArt(width, height)
{
    private const int LargestSide = 4096;
    private const float StepsPerDoubling = 2;

    private readonly Dictionary<int, SKImage> _images = [];
    private CardHold? _card;

    /// <summary>Edges that keep their size when the sprite is stretched.</summary>
    public Insets Border { get; init; }

    /// <summary>Whether the painting leaves no pixel see-through, as its first picture showed.</summary>
    public bool IsOpaque { get; private set; }

    public override void Draw(SKCanvas canvas, SKRect target)
    {
        var saved = canvas.Save();
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(target.Width / Width, target.Height / Height);
        paint(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// The picture for a canvas on the graphics card, when one is given, and otherwise in main memory: one drawn on the
    /// card moves there, so that its pixels are not held twice.
    /// </summary>
    internal SKImage Rasterised(float pixelsPerUnit, GRContext? card)
    {
        var wanted = Math.Clamp(pixelsPerUnit, 1f / 256, (float)LargestSide / Math.Max(Width, Height));
        var step = (int)MathF.Ceiling((MathF.Log2(wanted) * StepsPerDoubling) - 0.01f);
        if (!_images.TryGetValue(step, out var image) || (card is null && image.IsTextureBacked))
        {
            var scale = MathF.Pow(2, step / StepsPerDoubling);
            var info = new SKImageInfo(Maths.CeilToInt(Width * scale), Maths.CeilToInt(Height * scale));
            using var surface = SKSurface.Create(info);
            Draw(surface.Canvas, info.Rect);
            image?.Dispose();
            _images[step] = image = Snapshot(surface, checksOpacity: _images.Count == 0);
        }

        if (card is not null && !image.IsTextureBacked && image.ToTextureImage(card) is { } moved)
        {
            image.Dispose();
            _images[step] = image = (_card ??= new(this)).Keep(moved);
        }

        return image;
    }

    /// <summary>A picture of the surface; an opaque one says so, which lets drawing skip blending and what lies under it.</summary>
    private SKImage Snapshot(SKSurface surface, bool checksOpacity)
    {
        using var pixels = surface.PeekPixels();
        if (!checksOpacity || !HasNoSeeThroughPixel(pixels))
        {
            return surface.Snapshot();
        }

        IsOpaque = true;
        return SKImage.FromPixelCopy(pixels.Info.WithAlphaType(SKAlphaType.Opaque), pixels.GetPixels(), pixels.RowBytes);
    }

    private static bool HasNoSeeThroughPixel(SKPixmap pixels)
    {
        if (pixels.ColorType is not (SKColorType.Rgba8888 or SKColorType.Bgra8888))
        {
            return false;
        }

        // The alpha is the fourth byte of each pixel in both orders.
        var bytes = pixels.GetPixelSpan();
        for (var y = 0; y < pixels.Height; y++)
        {
            var row = bytes.Slice(y * pixels.RowBytes, pixels.Width * 4);
            for (var alpha = 3; alpha < row.Length; alpha += 4)
            {
                if (row[alpha] != 0xFF)
                {
                    return false;
                }
            }
        }

        return true;
    }
}
