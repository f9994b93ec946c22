/*
 * Assembles the competition constants for the client from the classes that hold the rules
 * themselves: LeaguePyramid, Prizes, Cups, Friendlies, Invites and the season calendar. Build puts
 * the parts together, and League and Cup fill in the two largest. Both pass their kick-off times
 * through Days, which turns them into one list of slots for each day of the season.
 */
using Generated.Tallis.Modules.Competition;
using SlotType = Generated.Tallis.Modules.Competition.MatchDay.Types.Slot.Types.SlotType;

namespace Pitchdesk.LocalServer;

/// <summary>Describes the pyramid, the calendar and the prizes to the client.</summary>
internal static class CompetitionRulebook
{
    /// <summary>
    /// The summary rewards are keyed by step, so two divisions with the same step would make
    /// ToDictionary throw.
    /// </summary>
    public static ConstantsServerModel Build(SeasonCalendar calendar) => new()
    {
        LeagueConfiguration = League(calendar),
        CupConfiguration = Cup(calendar),
        FriendlyConfiguration = Friendlies.Rules,
        InviteConfig = Invites.Rules(calendar),
        Summary = new()
        {
            GenerateTrigger = SummaryTriggers.SummaryTriggerLeagueFinished,
            LeagueStepRewards = { LeaguePyramid.Steps.ToDictionary(division => division.Step, division => Prizes.Announced(division.Step)) },
        },
    };

    /// <summary>
    /// Match days are counted from 0 when asking the calendar, but ranks from 1, up to the number
    /// of clubs in a league. Each rank gets a prize entry in each step.
    /// </summary>
    private static LeagueConfiguration League(SeasonCalendar calendar) => new()
    {
        Legs = SeasonCalendar.Legs,
        MatchDays = { Days(calendar, Enumerable.Range(0, SeasonCalendar.MatchDays).Select(calendar.LeagueKickOff)) },
        Steps =
        {
            LeaguePyramid.Steps.Select(division => new LeagueConfiguration.Types.Step
            {
                Step_ = division.Step,
                Promotions = division.Promotions,
                Relegations = division.Relegations,
                MinNpcs = Invites.MinComputerClubs,
                Prizes = { Enumerable.Range(1, LeaguePyramid.ClubsPerLeague).Select(rank => Prize(division.Step, rank)) },
            }),
        },
    };

    private static LeagueConfiguration.Types.Prize Prize(int step, int rank) =>
        new() { Rank = rank, Rewards = { Prizes.ForLeague(step, rank) } };

    private static CupConfiguration Cup(SeasonCalendar calendar)
    {
        var days = Days(calendar, Enumerable.Range(0, SeasonCalendar.CupRounds).Select(calendar.CupKickOff));
        // Puts the pooling slot ahead of any kick-off on the first day, with no hour or minute
        // set. It needs a season longer than zero, or there is no first day, and it relies on Days
        // returning a finished list that can be changed.
        days[0].MatchSlots.Insert(0, new() { Type = SlotType.SlotPooling });
        return new()
        {
            Enabled = true,
            MatchDays = { days },
            Phases =
            {
                Cups.Phases.Select(
                    phase => new CupConfiguration.Types.Phase { Name = phase.Name, Legs = 1, Competitors = phase.Clubs }),
            },
            Cups =
            {
                LeaguePyramid.Cups.Select(cup => new CupConfiguration.Types.Cup
                {
                    Type = cup.Type,
                    Prizes = { Prizes.ForCup(cup) },
                    Qualification = new() { LeaguePlacements = { cup.Placements.Select(Placement) } },
                }),
            },
        };
    }

    /// <summary>
    /// The best rank is the smallest number, hence Min: places 1 to 4 become Min 1 and Max 4.
    /// </summary>
    private static CupConfiguration.Types.Qualification.Types.LeaguePlacement Placement(LeaguePyramid.Placement place) =>
        new() { LeagueStep = place.LeagueStep, Rank = new() { Min = place.BestRank, Max = place.WorstRank } };

    /// <summary>
    /// Kick-offs are offsets from the start of the season: 2 days, 18 hours and 30 minutes gives a
    /// slot at 18:30 in entry 2. A part day at the end counts as a whole one, so 6.5 days make 7
    /// entries. Days without a match keep an empty entry, because the position in the list is the
    /// day number. A kick-off beyond the last entry would be left out without an error.
    /// </summary>
    private static List<MatchDay> Days(SeasonCalendar calendar, IEnumerable<TimeSpan> kickOffs) =>
    [
        .. Enumerable.Range(0, (int)Math.Ceiling(calendar.Length.TotalDays)).Select(day => new MatchDay
        {
            MatchSlots =
            {
                kickOffs.Where(time => time.Days == day)
                    .Select(time => new MatchDay.Types.Slot { H = time.Hours, M = time.Minutes }),
            },
        }),
    ];
}
