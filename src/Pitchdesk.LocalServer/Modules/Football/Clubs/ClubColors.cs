using Generated.Tallis.Modules.Club;
using Generated.Tallis.Types;

namespace Pitchdesk.LocalServer;

/// <summary>The club module's constants, and a colour scheme for clubs that did not choose their own.</summary>
public static class ClubColors
{
    public static ConstantsServerModel Constants { get; } = DataFiles.Load<ConstantsServerModel>("club-constants");

    /// <summary>Gives the club a main colour, a darker shade of it and an emblem colour that stands out on both.</summary>
    public static ClubServerModel Paint(ClubServerModel club, Random random)
    {
        club.Color = random.Pick(Constants.ClubColors);
        var main = Convert.FromHexString(club.Color);
        var isLight = 0.3 * main[0] + 0.6 * main[1] + 0.1 * main[2] > 170;
        club.LogoTint = new() { G = Shade(main, 1), B = Shade(main, 0.62), R = Shade([255, 255, 255], isLight ? 0.1 : 1) };
        return club;
    }

    private static Col Shade(byte[] rgb, double brightness) =>
        new() { R = (int)(rgb[0] * brightness), G = (int)(rgb[1] * brightness), B = (int)(rgb[2] * brightness), A = 255 };
}
