using Generated.Tallis.Modules.Specials;

namespace Pitchdesk.LocalServer;

/// <summary>The weekly rotation of game-wide campaigns.</summary>
public sealed record CampaignRules(int AnnounceHours, Campaign[] Rotation)
{
    public static CampaignRules Current => DataFiles.Load<CampaignRules>("special-events");

    public TimeSpan AnnouncedAhead => TimeSpan.FromHours(AnnounceHours);
}
