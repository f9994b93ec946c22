using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Theme;

/// <summary>The four font files. Any text may hold an icon's character: the text faces fall back to the icon font.</summary>
public static class Fonts
{
    private const int ArrowUpIcon = 0xF005D;
    private const int ArrowDownIcon = 0xF0045;
    private const int ArrowLeftIcon = 0xF004D;
    private const int ArrowRightIcon = 0xF0054;
    private const int StarIcon = 0xF04CE;

    public static readonly FontFace Icons = new(PathOf("MaterialDesignIcons.ttf"))
    {
        InlineDrop = 0.025f,
        Substitutes = new Dictionary<int, int>
        {
            ['↑'] = ArrowUpIcon,
            ['↓'] = ArrowDownIcon,
            ['←'] = ArrowLeftIcon,
            ['→'] = ArrowRightIcon,
            ['★'] = StarIcon,
        },
    };

    public static readonly FontFace Bold = new(PathOf("Barlow-Bold.ttf")) { Fallback = Icons };
    public static readonly FontFace Medium = new(PathOf("Barlow-Medium.ttf")) { Bold = Bold, Fallback = Icons };
    public static readonly FontFace Condensed = new(PathOf("BarlowCondensed-Bold.ttf")) { Fallback = Icons };

    /// <summary>Whether every text face draws the character, so that it never shows as a box.</summary>
    public static bool DrawEverywhere(char ch) => Medium.Draws(ch) && Bold.Draws(ch) && Condensed.Draws(ch);

    internal static string PathOf(string file) => Path.Combine(Application.ContentPath, "fonts", file);
}
