using System.Globalization;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Reads the hexadecimal colours of server data and tells how far two colours are apart.</summary>
public static class ColorUtil
{
    /// <summary>Reads RRGGBB or RRGGBBAA without a leading "#". Anything else gives opaque black.</summary>
    public static bool TryParseRGBAHexColor(string? colorcode, out Color col)
    {
        col = Color.Black;
        if (colorcode is not { Length: 6 or 8 })
        {
            return false;
        }

        Span<byte> channels = [0, 0, 0, byte.MaxValue];
        for (var i = 0; i < colorcode.Length / 2; i++)
        {
            if (!byte.TryParse(colorcode.AsSpan(i * 2, 2), NumberStyles.HexNumber, null, out channels[i]))
            {
                return false;
            }
        }

        col = Color.FromBytes(channels[0], channels[1], channels[2], channels[3]);
        return true;
    }

    public static float ParseColor(string colorcode, int maxValue) => (float)int.Parse(colorcode, NumberStyles.HexNumber) / maxValue;

    /// <summary>From sRGB bytes to CIE L*a*b* with the D50 white point; L is scaled to 0 to 255.</summary>
    public static LabColor Rgb2Lab(int R, int G, int B)
    {
        var (r, g, b) = (Linearise(R), Linearise(G), Linearise(B));
        var fx = Compand((0.4360747 * r + 0.3850649 * g + 0.1430804 * b) / 0.96422);
        var fy = Compand(0.2225045 * r + 0.7168786 * g + 0.0606169 * b);
        var fz = Compand((0.0139322 * r + 0.0971045 * g + 0.7141733 * b) / 0.82521);
        return new LabColor((int)((116 * fy - 16) * 2.55 + 0.5), (int)(500 * (fx - fy) + 0.5), (int)(200 * (fy - fz) + 0.5));

        static double Linearise(int channel) =>
            channel / 255.0 is var value and > 0.04045 ? Math.Pow((value + 0.055) / 1.055, 2.4) : channel / 255.0 / 12.92;

        static double Compand(double ratio) => ratio > 0.008856452 ? Math.Cbrt(ratio) : (903.2963 * ratio + 16) / 116;
    }

    /// <summary>Takes the RGB bytes as they are: the logo palette's threshold is tuned to distances between those.</summary>
    public static LabColor EngineColor2Lab(Color color) => new((int)(color.R * 255), (int)(color.G * 255), (int)(color.B * 255));

    public static double GetCIE76Distance(LabColor a, LabColor b) =>
        Math.Sqrt(Math.Pow(a.L - b.L, 2) + Math.Pow(a.A - b.A, 2) + Math.Pow(a.B - b.B, 2));

    public static double GetCIE76Distance(Color a, Color b) => GetCIE76Distance(EngineColor2Lab(a), EngineColor2Lab(b));

    public static bool IsNoticeablyDifferent(Color a, Color b, double delta) => GetCIE76Distance(a, b) >= delta;
}
