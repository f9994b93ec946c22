using Generated.Tallis.Modules.Specials;

namespace Pitchdesk.LocalServer;

/// <summary>
/// The calendar of game-wide campaigns: one a week, by a rotation that starts in the week in which the world began, so
/// that one always runs and the next is announced before it starts. What a campaign changes is asked of it here.
/// </summary>
public sealed class Campaigns(Backend backend) : ServerService(backend)
{
    private const string Key = "calendar";
    private const string TurnJob = "campaigns-turn";
    private static readonly TimeSpan Week = TimeSpan.FromDays(7);

    private readonly Documents<Calendar> _calendar = backend.Documents<Calendar>("campaigns");

    private static CampaignRules Rules => CampaignRules.Current;

    /// <summary>The announced campaigns that have not ended, as the client is told of them.</summary>
    public IEnumerable<Campaign> Published() => Options.RunsSpecialEvents ? Get().Published.Select(CampaignOf) : [];

    /// <summary>The campaign of that type that runs at the moment, if one does.</summary>
    public Campaign? Running(CampaignType type, DateTimeOffset at) =>
        Options.RunsSpecialEvents && WeekAt(Get(), at) is var week and >= 0 && CampaignOf(week) is { } campaign && campaign.Type == type
            ? campaign
            : null;

    /// <summary>An effect of the campaign of that type that runs now, or the neutral value if none does or it lacks it.</summary>
    public float Effect(CampaignType type, string effect, float neutral) =>
        Running(type, Now)?.Effects.TryGetValue(effect, out var value) == true ? value : neutral;

    protected override void Register()
    {
        Job(TurnJob, _ => Turn());
        On<ServerStarted>(_ => Turn());
    }

    private static int WeekAt(Calendar calendar, DateTimeOffset at) =>
        (int)Math.Floor((at - DateTimeOffset.FromUnixTimeMilliseconds(calendar.FirstWeek)) / Week);

    private static DateTimeOffset MondayOf(DateTimeOffset moment)
    {
        var day = moment.UtcDateTime.Date;
        return new DateTimeOffset(day.AddDays(-(((int)day.DayOfWeek + 6) % 7)), TimeSpan.Zero);
    }

    private Calendar Get() => _calendar.GetOrAdd(Key, () => new Calendar
    {
        FirstWeek = MondayOf(Now).ToUnixTimeMilliseconds(),
        Phase = Options.FirstSpecialEvent is { } first
            ? Array.FindIndex(Rules.Rotation, campaign => campaign.Type == first)
            : RandomFor("campaigns").Next(Rules.Rotation.Length),
    });

    private Campaign CampaignOf(int week)
    {
        var calendar = Get();
        var rotation = Rules.Rotation;
        var start = DateTimeOffset.FromUnixTimeMilliseconds(calendar.FirstWeek) + (week * Week);
        var campaign = rotation[(((calendar.Phase + week) % rotation.Length) + rotation.Length) % rotation.Length].Clone();
        campaign.Id = $"week-{week}";
        campaign.Start = start.ToStamp();
        campaign.End = (start + Week).AddMilliseconds(-1).ToStamp();
        campaign.Announced = (start - Rules.AnnouncedAhead).ToStamp();
        return campaign;
    }

    // The published weeks change when the next campaign is announced and when the running one ends.
    private void Turn()
    {
        if (!Options.RunsSpecialEvents)
        {
            return;
        }

        var calendar = Get();
        var week = Math.Max(0, WeekAt(calendar, Now));
        var nextStart = CampaignOf(week + 1).Start.ToMoment();
        var nextAnnounced = nextStart - Rules.AnnouncedAhead;
        List<int> published = Now >= nextAnnounced ? [week, week + 1] : [week];
        if (!published.SequenceEqual(calendar.Published))
        {
            calendar.Published = published;
        }

        Schedule(TurnJob, Key, Now >= nextAnnounced ? nextStart : nextAnnounced);
    }

    private sealed class Calendar
    {
        /// <summary>The Monday, Unix milliseconds, of the week in which the world began: week 0.</summary>
        public long FirstWeek { get; init; }

        /// <summary>Where in the rotation week 0 stands.</summary>
        public int Phase { get; init; }

        public List<int> Published { get; set; } = [];
    }
}
