using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Content;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.club.view;

/// <summary>Writes a club's name and finds its crest.</summary>
public static class ClubRenderUtil
{
    public const string DefaultClubLogo = "StarterLogo";

    private const int LogoCount = ClubCrests.Count;

    public static IReadOnlyList<string> AllLogos { get; } = [.. Enumerable.Range(0, LogoCount).Select(ClubCrests.NameOf)];

    /// <summary>The name in capitals, followed by the club's rank if statistics are given and it has played.</summary>
    public static void SetNameAndLogo(ClubVO? club, Label? nameLabel, ClubLogoRenderer? logoRenderer, AbstractMatchStatisticsVO? stats = null)
    {
        var text = club is null || stats is not { placeOnceStarted: > 0 } ? club?.name : $"{club.name} ({Ordinals.Of(stats.rank)})";
        nameLabel?.UsesMarkup = false;
        nameLabel?.Text = text?.ToUpperInvariant() ?? "";
        if (club is not null)
        {
            logoRenderer?.Data = club;
        }
    }

    public static string? GetLogoName(ClubVO club)
    {
        if (!string.IsNullOrEmpty(club.logoName))
        {
            return club.logoName;
        }

        if (!club.isNpc)
        {
            Log.Warning($"Could not fetch logo for human club: {club.name} {club.id}");
        }

        return null;
    }

    /// <summary>Only crests are accepted: the name comes from the server.</summary>
    public static bool TrySetClubLogoSprite(Sprite? sprite, string spriteName)
    {
        if (sprite is null || (spriteName != DefaultClubLogo && !AllLogos.Contains(spriteName)))
        {
            return false;
        }

        sprite.SpriteName = spriteName;
        return true;
    }
}
