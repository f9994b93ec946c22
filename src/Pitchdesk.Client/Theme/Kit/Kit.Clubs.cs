using com.brambleworks.pitchdesk.mvcs.club.view;
using Pitchdesk.Engine;

namespace Pitchdesk.Client.Theme;

public static partial class Kit
{
    /// <summary>A club's crest in a square; it is hidden while its renderer has no club.</summary>
    public static SceneObject Crest(string name, out ClubLogoRenderer crest, int size = Metrics.LargeIcon) =>
        Stack(
                Icon(CommonSprites.Glow, size, Palette.Gold).Fill(-size / 4).Inactive().As(out var glow),
                Sprite("Logo", out var sprite, size))
            .Named(name)
            .Size(size)
            .With(new ClubLogoRenderer { logoSprite = sprite, glow = glow }, out crest);

    /// <summary>A club's level in stars.</summary>
    public static SceneObject ClubStars(string name, out ClubLevelRenderer level, int size = Metrics.SmallIcon) =>
        Sprite(name, out _, size).Width(5 * size).With(new ClubLevelRenderer(), out level);
}
