using SkiaSharp;

namespace Pitchdesk.Widgets;

/// <summary>Shows a sprite or an icon of the <see cref="SpriteCatalog"/> by name, multiplied by the widget's colour.</summary>
public class Sprite : ImageWidget
{
    /// <summary>An empty name shows nothing; an unknown one also shows nothing, and is reported.</summary>
    public string? SpriteName
    {
        get;
        set
        {
            // Views set their sprites again at every refresh; the same art is not drawn again.
            var art = string.IsNullOrEmpty(value) ? null : SpriteCatalog.Get(value);
            if (value == field && art == Art)
            {
                return;
            }

            (field, Art) = (value, art);
            Redraw();
        }
    }

    public SpriteArt? Art { get; private set; }

    private protected override SKSize ImageSize => Art switch
    {
        null => SKSize.Empty,
        PaintedSprite painted when painted.Border != default => new SKSize(Width, Height),
        _ => new SKSize(Art.Width, Art.Height),
    };

    /// <summary>Takes the size that the sprite was drawn for.</summary>
    public override bool IsOpaque =>
        Fit is ImageFit.Cover or ImageFit.Stretch && FillAmount >= 1 && Tint is null
        && Art is PaintedSprite { IsOpaque: true } painted && painted.Border == default;

    public void UseNaturalSize()
    {
        if (Art is not null)
        {
            SetSize(Art.Width, Art.Height);
        }
    }

    private protected override void DrawImage(SKCanvas canvas, SKRect target, float opacity)
    {
        if (Art is IconSprite icon)
        {
            icon.Draw(canvas, target, Paints.Fill(icon.Color * Color, icon.Color.A * opacity));
        }
        else if (Art is PaintedSprite painted)
        {
            DrawPainted(canvas, painted, target, opacity);
        }
    }

    private void DrawPainted(SKCanvas canvas, PaintedSprite art, SKRect target, float opacity)
    {
        var matrix = canvas.TotalMatrix;
        var pixels = Math.Max(new SKPoint(matrix.ScaleX, matrix.SkewY).Length, new SKPoint(matrix.SkewX, matrix.ScaleY).Length);
        var border = art.Border;
        if (border == default)
        {
            var image = art.Rasterised(pixels * Math.Max(target.Width / art.Width, target.Height / art.Height), canvas.Context as GRContext);
            canvas.DrawImage(image, target, Smooth, TintedPaint(opacity));
            return;
        }

        // The corners of a nine-patch are drawn pixel for pixel, so the canvas is scaled to the image's pixels.
        var patch = art.Rasterised(pixels, canvas.Context as GRContext);
        var scale = (float)patch.Width / art.Width;
        var centre = SKRectI.Round(new SKRect(
            border.Left * scale, border.Top * scale, patch.Width - (border.Right * scale), patch.Height - (border.Bottom * scale)));
        canvas.Scale(1 / scale);
        canvas.DrawImageNinePatch(
            patch, centre, SKRect.Create(Width * scale, Height * scale), SKFilterMode.Linear, TintedPaint(opacity));
    }
}
