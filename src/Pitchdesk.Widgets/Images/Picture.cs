using Pitchdesk.Engine;
using SkiaSharp;

namespace Pitchdesk.Widgets;

/// <summary>Shows a texture, which stays its giver's to destroy.</summary>
public class Picture : ImageWidget
{
    private static readonly SKRoundRect Corners = new();

    public Texture? Texture { get; set => SetLook(ref field, value); }

    /// <summary>The part that is shown, in fractions of the texture from its bottom left corner.</summary>
    public Rect Region { get; set => SetLook(ref field, value); } = new(0, 0, 1, 1);

    public int Radius { get; set => SetLook(ref field, value); }

    protected internal override int ContentVersion => Texture?.Version ?? 0;

    private protected override SKSize ImageSize =>
        Texture is null ? SKSize.Empty : new SKSize(Texture.Width * Region.Width, Texture.Height * Region.Height);

    private protected override void DrawImage(SKCanvas canvas, SKRect target, float opacity)
    {
        if (Texture?.Image is not { } image)
        {
            return;
        }

        var isSmaller = Region.Width * image.Width > target.Width * 1.5f / WidgetScene.UnitsPerPixel;
        if (canvas.Context is GRContext card && !image.IsTextureBacked)
        {
            image = Texture.MoveOnto(card, mipmapped: isSmaller)!;
        }

        // A canvas in main memory, such as a picture to share, cannot draw from the graphics card.
        using var copy = canvas.Context is null && image.IsTextureBacked ? Texture.ReadPixels() : null;
        using var copied = copy is null ? null : SKImage.FromBitmap(copy);
        image = copied ?? image;

        if (Radius > 0)
        {
            Corners.SetRect(SKRect.Intersect(target, SKRect.Create(Width, Height)), Radius, Radius);
            canvas.ClipRoundRect(Corners, antialias: true);
        }

        var source = SKRect.Create(
            Region.X * image.Width, (1 - Region.YMax) * image.Height, Region.Width * image.Width, Region.Height * image.Height);
        var isReduced = isSmaller && (!image.IsTextureBacked || Texture.HasMipmaps);
        var sampling = isReduced ? new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear) : Smooth;
        canvas.DrawImage(image, source, target, sampling, TintedPaint(opacity));
    }
}
