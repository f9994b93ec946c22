using com.brambleworks.pitchdesk.mvcs.fieldPlayer.enums;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer.config;

/// <summary>The colours and patterns of a kit.</summary>
public sealed class KitConfig
{
    public KitTag tag { get; set; }

    /// <summary>The colour of undershirt, gloves and wristbands.</summary>
    public Color accessoryColor { get; set; } = new(0.9f, 0.9f, 0.9f);

    public OrderedDictionary<KitComponents, KitItemConfig> components { get; init; } = [];
}

[Flags]
public enum KitTag
{
    None = 0,
    Starter = 1,
    Default = 2,
}

/// <summary>The look of one part of a kit.</summary>
public sealed class KitItemConfig
{
    public Color baseColor { get; set; }

    public Color baseColor2 { get; set; }

    public Color decalColor { get; set; }

    public KitPattern? patternConfig { get; set; }

    public LogoConfig logo { get; set; }
}

/// <summary>The colours in which a kit shows the logo's three channels. All zero means that it has none.</summary>
public readonly record struct LogoConfig(Color baseColor, Color colorR, Color colorG, Color colorB)
{
    public static LogoConfig Default => default;

    public bool IsDirty => this != Default;
}
