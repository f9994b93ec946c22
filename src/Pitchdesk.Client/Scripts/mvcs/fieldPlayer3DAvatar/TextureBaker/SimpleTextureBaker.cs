using System.Numerics;
using Pitchdesk.Engine;
using SkiaSharp;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.textureBaker;

/// <summary>Stamps a decal onto a texture, and pads a texture to another shape.</summary>
public static class SimpleTextureBaker
{
    private const int LargestSide = 8192;

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>
    /// A new texture with the decal centred on the position times its scale, counted from the bottom left; the base
    /// itself when it cannot be drawn, and nothing without a base.
    /// </summary>
    public static Texture? Bake(Texture? baseTexture, Texture decal, float scale, float positionScale, Vector2 position) =>
        baseTexture is null
            ? null
            : Compose(
                baseTexture.Width, baseTexture.Height, Color.Black,
                new TextureLayer(Kept(baseTexture)) { Position = new(baseTexture.Width, baseTexture.Height) },
                new TextureLayer(Kept(decal)) { Position = position, PositionScale = positionScale, Scale = scale }) ?? baseTexture;

    /// <summary>
    /// The texture centred on a canvas of the colour and the new aspect ratio; the texture itself if it has that ratio
    /// or cannot be padded.
    /// </summary>
    public static Texture PadTexture(Texture tex, float newAspect, Color color)
    {
        var aspect = (float)tex.Width / tex.Height;
        if (Maths.Approximately(aspect, newAspect))
        {
            return tex;
        }

        var (width, height, centreX, centreY) = (tex.Width, tex.Height, tex.Width / 2, tex.Height / 2);
        if (newAspect > aspect)
        {
            width = (int)(tex.Height * newAspect);
            centreX += (width - tex.Width) / 2;
        }
        else
        {
            height = (int)(tex.Width / newAspect);
            centreY += (height - tex.Height) / 2;
        }

        if (width > LargestSide || height > LargestSide)
        {
            return tex;
        }

        // Drawn straight onto the canvas rather than baked, so that any thread may pad a picture that is its own.
        var (left, top) = (centreX - (tex.Width / 2f), height - centreY - (tex.Height / 2f));
        return Texture.Paint(width, height, canvas =>
        {
            canvas.Clear(color.ToSkia());
            if (tex.Image is { } image)
            {
                canvas.DrawImage(image, SKRect.Create(left, top, tex.Width, tex.Height), Sampling);
            }
        });
    }

    // The caller owns the textures; the bake must not let go of them.
    private static TextureReference Kept(Texture texture) => new() { Texture = texture, keepAlive = true };

    private static Texture? Compose(int width, int height, Color background, params TextureLayer[] layers) =>
        new FieldPlayerTextureBaker(new("BakedTexture", width, height, width, height, background, layers)).Bake();
}
