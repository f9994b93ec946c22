/*
 * Holds a colour as four floats and converts it to and from bytes, hex text, HSV and Skia's types.
 * Byte input is divided by 255 in FromBytes, while byte and hex output goes through ToByte, which
 * clamps and rounds. The operators work on all four channels through Vector4 without clamping, so
 * a channel may leave the 0 to 1 range until it is turned into a byte.
 */
using System.Globalization;
using System.Numerics;
using SkiaSharp;

namespace Pitchdesk.Engine;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color Clear => default;

    public static Color Black => new(0, 0, 0);

    public static Color White => new(1, 1, 1);

    public static Color Gray => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Cyan => new(0, 1, 1);

    public static Color Magenta => new(1, 0, 1);

    public static Color Yellow => FromRgb(0xFFEB04);

    /// <summary>The brightness as the eye weighs the channels.</summary>
    public float Grayscale => 0.299f * R + 0.587f * G + 0.114f * B;

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>From a literal of the form 0xRRGGBB.</summary>
    public static Color FromRgb(int rgb) => FromBytes((rgb >> 16) & 0xFF, (rgb >> 8) & 0xFF, rgb & 0xFF);

    public static Color FromSkia(SKColor color) => FromBytes(color.Red, color.Green, color.Blue, color.Alpha);

    /// <summary>Hue, saturation and value each run from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        // Skia takes degrees and percentages. Repeat wraps the hue, so 1.25 and -0.75 both become
        // 90 degrees.
        var color = SKColorF.FromHsv(Maths.Repeat(hue, 1) * 360, saturation * 100, value * 100);
        return new Color(color.Red, color.Green, color.Blue);
    }

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading "#".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        var digits = text.StartsWith('#') ? text[1..] : text;
        // The length is checked after the "#" is cut off, so "#12345" fails with its five digits.
        // Eight digits can exceed an int, hence uint.
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value))
        {
            color = default;
            return false;
        }

        // With eight digits the alpha is the lowest byte: 80FF0040 shifts down to 80FF00, and 0x40
        // gives 64 / 255, about 0.25.
        color = digits.Length == 6 ? FromRgb((int)value) : FromRgb((int)(value >> 8)).WithAlpha((value & 0xFF) / 255f);
        return true;
    }

    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector4(), to.ToVector4(), Maths.Clamp01(t)));

    public static Color operator +(Color left, Color right) => From(left.ToVector4() + right.ToVector4());

    /// <summary>
    /// Alpha is subtracted too, so the difference of two opaque colours has alpha 0.
    /// </summary>
    public static Color operator -(Color left, Color right) => From(left.ToVector4() - right.ToVector4());

    public static Color operator *(Color left, Color right) => From(left.ToVector4() * right.ToVector4());

    /// <summary>
    /// Scales alpha along with the rest; chain WithAlpha to keep the old one.
    /// </summary>
    public static Color operator *(Color color, float factor) => From(color.ToVector4() * factor);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        new SKColorF(R, G, B).ToHsv(out var hue, out var saturation, out var value);
        return (hue / 360, saturation / 100, value / 100);
    }

    /// <summary>RRGGBB, as label markup wants it.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    public Vector4 ToVector4() => new(R, G, B, A);

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    public override string ToString() => $"#{ToHex()}{ToByte(A):X2}";

    private static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>
    /// Clamping comes first because the cast cannot hold values outside 0 to 255. A channel of 0.5
    /// gives 127.5, which rounds to 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * 255);
}
