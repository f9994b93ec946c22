/*
 * Follows the weekly campaign calendar as a client sees it while the server's clock is moved to
 * chosen moments. The first test walks through a rotation of four weeks and past a restart, the
 * second runs a server that was given no campaign.
 */
using Generated.Tallis;
using Generated.Tallis.Modules.Specials;

namespace Pitchdesk.LocalServer.Tests;

public sealed class CampaignTests
{
    /// <summary>
    /// The Monday on which the first campaign starts; the expected moments below are counted from
    /// it.
    /// </summary>
    private static readonly DateTimeOffset Monday = new(2030, 3, 4, 0, 0, 0, TimeSpan.Zero);

    [Fact]
    public void A_campaign_runs_each_week_and_the_next_is_announced_two_days_before_it_starts()
    {
        using var server = new TestServer(campaign: CampaignType.BuildingBonanza);
        var client = server.NewAccount();
        IEnumerable<Campaign> Calendar() => client.Model<CalendarServerModel>(ModuleType.Specials, ModelType.Calendar).Campaigns;

        // The end is a millisecond short of seven days, so a campaign and its successor never run
        // at the same moment.
        var bonanza = Assert.Single(Calendar());
        Assert.Equal(
            (CampaignType.BuildingBonanza, Monday, Monday.AddDays(7).AddMilliseconds(-1), Monday.AddDays(-2), "bonanza"),
            (bonanza.Type, bonanza.Start.ToMoment(), bonanza.End.ToMoment(), bonanza.Announced.ToMoment(), bonanza.Asset.ResourceName));
        Assert.Equal(0.7f, bonanza.Effects["build_factor"]);

        (DateTimeOffset At, CampaignType[] Shown)[] weeks =
        [
            (Monday.AddDays(5).AddMilliseconds(-1), [CampaignType.BuildingBonanza]),
            (Monday.AddDays(5), [CampaignType.BuildingBonanza, CampaignType.TransferTango]),
            (Monday.AddDays(7), [CampaignType.TransferTango]),
            (Monday.AddDays(20), [CampaignType.PositionBoost, CampaignType.BoostedFpProgression]),
            (Monday.AddDays(28), [CampaignType.BuildingBonanza]),
        ];
        // The rows sit on the edges: the second campaign starts on day 7 and shows from day 5, not
        // a millisecond sooner. Day 20 lies in the third week, with the fourth already announced,
        // and day 28 begins the rotation again.
        foreach (var (at, shown) in weeks)
        {
            server.AdvanceTo(at);
            Assert.Equal(shown, Calendar().Select(campaign => campaign.Type));
        }

        Assert.True(Calendar().Single().ShowAsNews is false);
        // Day 28 plus 24 days of downtime is day 52, in the week from 49 to 56, which is the
        // fourth of its round. The next one is announced on day 54, so a single campaign shows.
        server.Restart(TimeSpan.FromDays(24));
        Assert.True(client.Reconnect());
        var news = Assert.Single(Calendar());
        Assert.Equal((CampaignType.BoostedFpProgression, true), (news.Type, news.ShowAsNews));
    }

    [Fact]
    public void Without_campaigns_the_calendar_is_empty_and_nothing_runs()
    {
        using var server = new TestServer();
        var client = server.NewAccount();

        Assert.Empty(client.Model<CalendarServerModel>(ModuleType.Specials, ModelType.Calendar).Campaigns);
        // With nothing running, Effect gives back the fallback passed last; as a factor, 1 leaves
        // a price as it is.
        Assert.Equal(1, server.Call<Campaigns, float>(campaigns => campaigns.Effect(CampaignType.BuildingBonanza, "build_factor", 1)));
    }
}
