using System.Numerics;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.textureBaker;

/// <summary>Stamps a decal onto a texture, and pads a texture to another shape.</summary>
public static class SimpleTextureBaker
{
    /// <summary>A new texture with the decal centred on the position times its scale, counted from the bottom left.</summary>
    public static Texture? Bake(Texture? baseTexture, Texture decal, float scale, float positionScale, Vector2 position) =>
        baseTexture is null
            ? null
            : Compose(
                baseTexture.Width, baseTexture.Height, Color.Black,
                new TextureLayer(baseTexture) { Position = new(baseTexture.Width, baseTexture.Height) },
                new TextureLayer(decal) { Position = position, PositionScale = positionScale, Scale = scale });

    /// <summary>The texture centred on a canvas of the new aspect ratio; the texture itself if it has that ratio.</summary>
    public static Texture PadTexture(Texture tex, float newAspect, Color color)
    {
        var aspect = (float)tex.Width / tex.Height;
        if (Maths.Approximately(aspect, newAspect))
        {
            return tex;
        }

        var (width, height) = newAspect > aspect
            ? ((int)(tex.Height * newAspect), tex.Height)
            : (tex.Width, (int)(tex.Width / newAspect));
        return Compose(width, height, color, new TextureLayer(tex) { Position = new(width, height) });
    }

    private static Texture Compose(int width, int height, Color background, params TextureLayer[] layers) =>
        new FieldPlayerTextureBaker(new("BakedTexture", width, height, width, height, background, layers)).Bake();
}
