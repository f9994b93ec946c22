using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.randomizer.data;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.randomizer.randomizers;

/// <summary>Draws a colour from a range.</summary>
public sealed class ColorRandomizer : FieldPlayerAvatarBaseRandomizer<Color, ColorRandomizerConfig>
{
    protected override Color GenerateInternal(ColorRandomizerConfig data) => RandomColor(data);
}

/// <summary>Draws one of the listed colours that go with the restricting colour.</summary>
public sealed class ColorSetRandomizer : FieldPlayerAvatarBaseRandomizer<Color, ColorSetConfigColorTuple>
{
    protected override Color GenerateInternal(ColorSetConfigColorTuple data) =>
        RandomElement(data.config.colors.GetRestricted(data.restrictedColor)).color;
}

/// <summary>Draws several colours from one range.</summary>
public sealed class ColorPaletteRandomizer : FieldPlayerAvatarBaseRandomizer<Color[], ColorPaletteRandomizerConfig>
{
    private readonly ColorRandomizer _colors = new();

    protected override Color[] GenerateInternal(ColorPaletteRandomizerConfig data) =>
        [.. Enumerable.Range(0, data.Count).Select(_ => _colors.Generate(GenerateSeed(), data.ColorConfig))];
}
