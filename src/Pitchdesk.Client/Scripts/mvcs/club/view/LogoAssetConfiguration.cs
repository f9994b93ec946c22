using System.Diagnostics.CodeAnalysis;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Art;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.club.view;

/// <summary>The crests that a club can choose, their default tints, and the colours that the editor offers.</summary>
public sealed class LogoAssetConfiguration
{
    private const double PaletteDistance = 40;

    public static LogoAssetConfiguration Instance { get; } = new();

    public IReadOnlyList<LogoConfig> logos { get; } = [.. Crests.Selectable];

    public IReadOnlyList<Color> primaryColors => field ??= GetPaletteFromConfig(logos);

    /// <summary>The colours of the default tints that can be told apart, in the order of the rainbow.</summary>
    public static List<Color> GetPaletteFromConfig(IEnumerable<LogoConfig> configs)
    {
        List<Color> palette = [];
        foreach (var color in configs.SelectMany(logo => new[] { logo.defaultTint.r, logo.defaultTint.g, logo.defaultTint.b }))
        {
            if (palette.TrueForAll(other => ColorUtil.IsNoticeablyDifferent(color, other, PaletteDistance)))
            {
                palette.Add(color);
            }
        }

        return [.. palette.OrderBy(color => color.ToHsv().Hue).ThenBy(color => color.ToHsv().Saturation)];
    }

    public bool TryGetLogo(string? logoName, [NotNullWhen(true)] out LogoConfig? logo)
    {
        logo = logos.FirstOrDefault(each => each.name == logoName);
        return logo is not null;
    }

    /// <summary>The colours in which a crest shows: those that the club chose, else the crest's own.</summary>
    public LogoTintData TintOf(string? logoName, LogoTintData? chosen) =>
        chosen ?? (TryGetLogo(logoName, out var logo) ? logo.defaultTint : Crests.StarterTint);

    /// <summary>The default tint is shared: clone it before changing it.</summary>
    public sealed record LogoConfig(string name, LogoTintData defaultTint);
}
