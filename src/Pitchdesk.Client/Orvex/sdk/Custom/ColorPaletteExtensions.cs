using Pitchdesk.Engine;

namespace Generated.Tallis.Types;

/// <summary>Turns the protocol's hair and skin colours into the engine's, and draws random colours.</summary>
public static class ColorPaletteExtensions
{
    public static Color ToColor(this ColorPalette col, float alpha)
    {
        var rgb = (int)col;
        return new Color(((rgb >> 16) & 255) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f, alpha);
    }

    public static Color ToEngineColor(this Col col) => new(col.R / 255f, col.G / 255f, col.B / 255f, col.A / 255f);

    public static Col NextColor(this Random rng) => new() { R = rng.Next(256), G = rng.Next(256), B = rng.Next(256), A = 255 };
}
