using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.config;

/// <summary>A range of colours: the hue in degrees, saturation and value in percent.</summary>
public class ColorRandomizerConfig
{
    public int MinHue { get; init; }

    public int MaxHue { get; init; } = 360;

    public int MinSaturation { get; init; }

    public int MaxSaturation { get; init; } = 100;

    public int MinValue { get; init; }

    public int MaxValue { get; init; } = 100;

    public float MinHueNormalized => MinHue / 360f;

    public float MaxHueNormalized => MaxHue / 360f;

    public float MinSaturationNormalized => MinSaturation / 100f;

    public float MaxSaturationNormalized => MaxSaturation / 100f;

    public float MinValueNormalized => MinValue / 100f;

    public float MaxValueNormalized => MaxValue / 100f;
}

/// <summary>A colour on offer; if it is restricted, only together with another colour that lies in the range.</summary>
public sealed class ColorSet : ColorRandomizerConfig
{
    // Converting a colour to hue, saturation and value must not push it over an inclusive bound.
    private const float Tolerance = 1e-5f;

    public Color color { get; init; }

    public bool restricted { get; init; }

    public bool IsInRange(Color other)
    {
        static bool Within(float value, float min, float max) => value >= min - Tolerance && value <= max + Tolerance;

        var (hue, saturation, value) = other.ToHsv();
        return !restricted || (Within(hue, MinHueNormalized, MaxHueNormalized)
            && Within(saturation, MinSaturationNormalized, MaxSaturationNormalized)
            && Within(value, MinValueNormalized, MaxValueNormalized));
    }
}

public static class ColorSetListExtension
{
    public static List<ColorSet> GetRestricted(this List<ColorSet> colorSets, Color color) =>
        colorSets.FindAll(set => set.IsInRange(color));
}

public sealed record ColorSetRandomizerConfig(List<ColorSet> colors);

public sealed record ColorPaletteRandomizerConfig(int Count, ColorRandomizerConfig ColorConfig);
