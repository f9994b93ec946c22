using Pitchdesk.Engine;
using SkiaSharp;

namespace Pitchdesk.Widgets;

/// <summary>A glyph of the icon font in one colour.</summary>
public sealed class IconSprite(FontFace face, int codePoint, Color color) : SpriteArt(Em, Em)
{
    private const int Em = 64;

    private SKTextBlob? _blob;

    public Color Color => color;

    /// <summary>The icon as a character, to stand inside a label's text.</summary>
    public string Character => char.ConvertFromUtf32(codePoint);

    public IconSprite InColor(Color other) => new(face, codePoint, other);

    public override void Draw(SKCanvas canvas, SKRect target) => Draw(canvas, target, Paints.Fill(color));

    public void Draw(SKCanvas canvas, SKRect target, SKPaint paint)
    {
        // The font's square reaches from an eighth below the baseline to seven eighths above it.
        _blob ??= SKTextBlob.Create(Character, face.At(Em), new SKPoint(0, Em * 0.875f));
        canvas.Save();
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(target.Width / Em, target.Height / Em);
        canvas.DrawText(_blob, 0, 0, paint);
        canvas.Restore();
    }
}
