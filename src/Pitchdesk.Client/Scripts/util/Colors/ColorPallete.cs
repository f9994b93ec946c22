using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>The fixed accent colours that code uses to mark texts and values.</summary>
public static class ColorPallete
{
    public static readonly Color Accent1 = Color.FromBytes(207, 251, 117);
    public static readonly Color Accent2 = Color.FromBytes(238, 12, 83);
    public static readonly Color Accent3 = Color.FromBytes(67, 128, 231);
    public static readonly Color FaintWhite = Color.White.WithAlpha(0.05f);
}
