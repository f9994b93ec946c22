using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Changes how transparent a sprite is, keeping its colour.</summary>
public static class SpriteExtension
{
    public static void SetColorAlpha(this Sprite? sprite, float alpha) => sprite?.Color = sprite.Color.WithAlpha(alpha);
}
