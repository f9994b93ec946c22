using System.Globalization;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Theme;

/// <summary>The icon font's glyphs by their names, as listed in content/fonts/MaterialDesignIcons.codepoints.</summary>
public static class Icons
{
    private static readonly Dictionary<string, int> CodePoints = File.ReadLines(Fonts.PathOf("MaterialDesignIcons.codepoints"))
        .Select(line => line.Split(' '))
        .ToDictionary(fields => fields[0], fields => int.Parse(fields[1], NumberStyles.HexNumber));

    public static IconSprite? Find(string name) =>
        CodePoints.TryGetValue(name, out var codePoint) ? new IconSprite(Fonts.Icons, codePoint, Color.White) : null;

    /// <summary>An icon, or an icon sprite in its own colour, as markup to stand inside a label's text.</summary>
    public static string Inline(string name) => SpriteCatalog.Get(name) switch
    {
        IconSprite icon when icon.Color != Color.White => $"[{icon.Color.ToHex()}]{icon.Character}[-]",
        IconSprite icon => icon.Character,
        _ => "",
    };
}
