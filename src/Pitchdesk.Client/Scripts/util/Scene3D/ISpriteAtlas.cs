using System.Numerics;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Offers sprites as parts of textures, for 3D materials.</summary>
public interface ISpriteAtlas
{
    AtlasSprite? GetSprite(string name);
}

/// <summary>A rectangle of a texture in pixels; <paramref name="Y"/> counts from the top.</summary>
public sealed record AtlasSprite(Texture Texture, int X, int Y, int Width, int Height)
{
    /// <summary>Left, bottom, right and top in texture coordinates.</summary>
    public Vector4 UvRect => new Vector4(X, Texture.Height - Y - Height, X + Width, Texture.Height - Y)
        / new Vector4(Texture.Width, Texture.Height, Texture.Width, Texture.Height);
}
