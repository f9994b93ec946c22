using Pitchdesk.Engine;

namespace Pitchdesk.Client.Theme;

/// <summary>The game's colours: a floodlit stadium at night.</summary>
public static class Palette
{
    public static readonly Color Background = Color.FromRgb(0x0A121E);
    public static readonly Color Surface = Color.FromRgb(0x131F30);
    public static readonly Color Raised = Color.FromRgb(0x1C2B40);

    /// <summary>Every other row of a list.</summary>
    public static readonly Color Stripe = Color.FromRgb(0x182639);

    /// <summary>Borders, tracks, secondary buttons and the selected row.</summary>
    public static readonly Color Line = Color.FromRgb(0x26374F);

    /// <summary>What is empty, locked or switched off: unlit stars, page dots, scroll bars.</summary>
    public static readonly Color Faint = Color.FromRgb(0x3C506C);

    public static readonly Color Text = Color.FromRgb(0xF2F6FA);
    public static readonly Color Muted = Color.FromRgb(0x93A4BA);

    /// <summary>Text and icons on a bright fill.</summary>
    public static readonly Color Ink = Background;

    public static readonly Color Accent = Color.FromRgb(0xBCEB4D);
    public static readonly Color Good = Accent;
    public static readonly Color Warning = Color.FromRgb(0xFFC53D);
    public static readonly Color Gold = Warning;
    public static readonly Color Fire = Color.FromRgb(0xFF8A3D);
    public static readonly Color Danger = Color.FromRgb(0xFA1F65);

    /// <summary>Danger, light enough to be read as text on a surface.</summary>
    public static readonly Color DangerText = Color.FromRgb(0xFF6B9A);

    public static readonly Color Info = Color.FromRgb(0x4DB8FF);
    public static readonly Color OwnSide = Color.FromRgb(0xFFEB04);
    public static readonly Color Opponent = Color.FromRgb(0xFF0000);

    public static readonly Color Goalkeeper = Warning;
    public static readonly Color Defence = Info;
    public static readonly Color Midfield = Accent;
    public static readonly Color Attack = Color.FromRgb(0xFF8A8A);

    /// <summary>Dark or light, whichever can be read on a fill.</summary>
    public static Color InkOn(Color fill) => fill.Grayscale > 0.5f ? Ink : Text;
}
