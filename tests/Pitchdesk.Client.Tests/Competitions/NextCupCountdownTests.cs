/*
 * Checks the date and time texts of the next cup countdown as game time moves on. The constructor
 * builds one countdown with its three labels and attaches it; each test then assigns a window to
 * Data, runs frames or seconds, and reads the labels through Text. Windows are made relative to
 * GameTimer.Now or to local midnight, so the expected texts hold on whatever day the tests run.
 */
using com.brambleworks.pitchdesk.mvcs.tournament.util;
using com.brambleworks.pitchdesk.mvcs.tournament.view.cups;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Tests.Competitions;

/// <summary>The countdown to the next cup on the home screen's cup tile.</summary>
public sealed class NextCupCountdownTests : EngineTest
{
    /// <summary>
    /// Game time is counted in milliseconds; Hour and Day are in that unit.
    /// </summary>
    private const long Hour = 3_600_000;
    private const long Day = 24 * Hour;

    private readonly UINextCupPoolingCountdown _countdown;

    public NextCupCountdownTests()
    {
        // The today and tomorrow templates spell out the day and skip {0}, whereas the general one
        // puts the weekday there. The tests tell the cases apart by how the text begins.
        VellLocalization.AddLanguage("En", new Dictionary<string, string>
        {
            ["time_remaining_template"] = "In {0}",
            ["next_tournament_date_template"] = "{0} {1}-{2}",
            ["next_tournament_date_today_template"] = "today {1}-{2}",
            ["next_tournament_date_tomorrow_template"] = "tomorrow {1}-{2}",
            ["global_monday"] = "Monday",
            ["global_tuesday"] = "Tuesday",
            ["global_wednesday"] = "Wednesday",
            ["global_thursday"] = "Thursday",
            ["global_friday"] = "Friday",
            ["global_saturday"] = "Saturday",
            ["global_sunday"] = "Sunday",
        });
        var root = Kit.Column(Gap.None,
            Kit.Label("Date", out var date),
            Kit.Label("Time", out var time),
            Kit.Area("None").As(out var none));
        _countdown = root.AddComponent(new UINextCupPoolingCountdown { dateLabel = date, countdownLabel = time, notQualifiedLabel = none });
        Kit.Root("Root", root).AttachTo(null);
        RunFrames();
    }

    [Fact]
    public void A_day_away_reads_in_days_and_less_in_hours_and_minutes()
    {
        // Starts 30 seconds more than a day ahead, so running 31 seconds leaves 23:59:59 and
        // crosses the switch from days to hours and minutes.
        _countdown.Data = Window(start: GameTimer.Now + Day + 30_000, length: 7 * Day);
        RunFrames();
        Assert.DoesNotContain("In", Text("Time"));

        RunSeconds(31);
        Assert.StartsWith("In ", Text("Time"));
        Assert.False(_countdown.notQualifiedLabel.ActiveSelf);
    }

    [Fact]
    public void A_window_that_has_passed_counts_to_the_same_slot_of_the_next_cycle()
    {
        // The start is an hour gone, so the countdown must aim at start plus the cycle of 7 days,
        // which is 167 hours ahead.
        var start = GameTimer.Now - Hour;
        _countdown.Data = Window(start, length: 7 * Day);
        RunFrames();

        var next = DateTimeUtil.ParseUnixTimestamp(start + (7 * Day)).ToLocalTime();
        Assert.StartsWith($"{next.DayOfWeek} ", Text("Date"));
        Assert.Contains(DurationFormatter.FormatDaysLeft(start + (7 * Day)), Text("Time"));
    }

    // Today and tomorrow are named so, late in the day too; a day further by its weekday.
    [Theory]
    [InlineData(0, "today")]
    [InlineData(1, "tomorrow")]
    [InlineData(2, "")]
    public void The_day_of_the_first_match_is_named_from_today(int days, string named)
    {
        // Half past eleven at night local time shows that the calendar date decides and not the
        // hours left: seen at noon, tomorrow's match is 35.5 hours away and still reads as
        // tomorrow.
        var kickOff = DateTimeUtil.ParseUnixTimestamp(GameTimer.Now).ToLocalTime().Date.AddDays(days).AddHours(23.5);
        var start = new DateTimeOffset(kickOff).ToUnixTimeMilliseconds();
        _countdown.Data = Window(start, length: 7 * Day);
        RunFrames();

        Assert.StartsWith(named.Length > 0 ? $"{named} " : $"{kickOff.DayOfWeek} ", Text("Date"));
    }

    [Fact]
    public void Tomorrow_becomes_today_at_midnight()
    {
        var midnight = DateTimeUtil.ParseUnixTimestamp(GameTimer.Now).ToLocalTime().Date.AddDays(1);
        _countdown.Data = Window(new DateTimeOffset(midnight.AddHours(20)).ToUnixTimeMilliseconds(), length: 7 * Day);
        RunFrames();
        Assert.StartsWith("tomorrow ", Text("Date"));

        // Jumps to one minute past local midnight without giving a new window; the two seconds
        // after it let the countdown tick and rename the day by itself.
        Clock.Advance(new DateTimeOffset(midnight).AddMinutes(1) - Clock.GetUtcNow());
        RunSeconds(2);
        Assert.StartsWith("today ", Text("Date"));
    }

    [Fact]
    public void The_same_window_again_changes_nothing_and_none_says_that_no_cup_is_planned()
    {
        var window = Window(GameTimer.Now + Hour, length: Day);
        _countdown.Data = window;
        RunFrames();
        _countdown.countdownLabel.Text = "kept";
        // An equal copy of the window. The marker text survives only if the setter compares by
        // value and leaves the labels alone.
        _countdown.Data = window with { };
        Assert.Equal("kept", Text("Time"));

        _countdown.Data = null;
        Assert.True(_countdown.notQualifiedLabel.ActiveSelf);
        Assert.False(_countdown.countdownLabel.SceneObject.ActiveSelf || _countdown.dateLabel.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_hidden_tile_counts_on_once_shown_again_also_for_a_window_given_meanwhile()
    {
        var tile = _countdown.SceneObject;
        _countdown.Data = Window(GameTimer.Now + Hour, length: Day);
        RunFrames();
        var before = Text("Time");

        tile.SetActive(false);
        RunSeconds(90);
        tile.SetActive(true);
        RunFrames();
        Assert.NotEqual(before, Text("Time"));

        tile.SetActive(false);
        // The window arrives while the tile is inactive and the label is then emptied, so the text
        // read below must have been written after the tile came back.
        _countdown.Data = Window(GameTimer.Now + (2 * Hour), length: Day);
        _countdown.countdownLabel.Text = "";
        tile.SetActive(true);
        RunFrames();
        Assert.StartsWith("In ", Text("Time"));
        // Taking a window while inactive must not log a warning about a routine either.
        Assert.DoesNotContain(TakeLogged(LogLevel.Warning), entry => entry.Message.Contains("routine"));
    }

    /// <summary>
    /// The third argument is the cycle after which the slot comes round again, the last the start
    /// itself; the first two are set an hour before and two hours after it.
    /// </summary>
    private static TournamentUtil.TournamentWindow Window(long start, long length) => new(start - Hour, start + (2 * Hour), length, start);

    private string Text(string name) => name == "Time" ? _countdown.countdownLabel.Text : _countdown.dateLabel.Text;
}
