using Pitchdesk.Engine;
using SkiaSharp;

namespace Pitchdesk.Widgets;

/// <summary>An entry of the sprite catalogue: art that can be drawn sharply at any size.</summary>
public abstract class SpriteArt(int width, int height)
{
    public int Width => width;

    public int Height => height;

    /// <summary>Draws the art into a rectangle, for use inside other art.</summary>
    public abstract void Draw(SKCanvas canvas, SKRect target);

    /// <summary>A new texture of the art, for 3D materials and shared pictures.</summary>
    public Texture ToTexture(int pixelWidth, int pixelHeight) =>
        Texture.Paint(pixelWidth, pixelHeight, canvas => Draw(canvas, SKRect.Create(pixelWidth, pixelHeight)));
}
