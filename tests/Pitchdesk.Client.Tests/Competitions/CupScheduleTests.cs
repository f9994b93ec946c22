/*
 * Checks three pieces of the cup screens: the renderer for a pairing over two legs, the row of a
 * match day, and the tabs that follow the paged views. The first two cases assign Data and read
 * the labels and markers that the renderer fills, using components built by the helpers at the
 * end. The third sets up pages and tabs and lets time run while the view scrolls.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.view;
using com.brambleworks.pitchdesk.mvcs.tournament.view.renderer;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Tests.Competitions;

/// <summary>The cup's pairings over two legs, its schedule rows and the tabs of its sub-views.</summary>
public sealed class CupScheduleTests : EngineTest
{
    private static readonly ClubVO Home = new() { id = "home", name = "Home", updateTimeStamp = 1 };
    private static readonly ClubVO Guest = new() { id = "guest", name = "Guest", updateTimeStamp = 1 };

    public CupScheduleTests() => VellLocalization.AddLanguage("En", new Dictionary<string, string>());

    [Fact]
    public void A_return_leg_reads_from_the_first_legs_home_side_and_the_winner_is_marked_once_both_are_played()
    {
        var pairing = Leg();
        var first = Match(Home, Guest, 2, 1, finished: true);
        // The goals are set although the match is not finished; the label must still read "-:-",
        // and no winner may be shown.
        var second = Match(Guest, Home, 3, 0, finished: false);

        pairing.Data = [first, second];
        Assert.Equal(("2:1", "-:-"), (pairing.firstLeg.Text, pairing.returnLeg!.Text));
        Assert.False(pairing.winnerLeft.ActiveSelf || pairing.winnerRight.ActiveSelf);

        (second.isFinished, second.goalsHome, second.goalsGuest) = (true, 3, 0);
        // The match was changed in place, so Data is assigned again to have it drawn.
        pairing.Data = [first, second];
        // The return leg is stored as 3:0 for the guest, now at home, and turned round to 0:3.
        // Over both legs that makes 2:4, so the right side wins.
        Assert.Equal("0:3", pairing.returnLeg.Text);
        Assert.Equal((false, true), (pairing.winnerLeft.ActiveSelf, pairing.winnerRight.ActiveSelf));
    }

    [Fact]
    public void A_schedule_row_needs_two_matches_and_keeps_its_day_otherwise()
    {
        var row = Spawn(new TournamentScheduleListElementRenderer { match1 = MatchRow(), match2 = MatchRow(), day = Text() });
        var first = Match(Home, Guest, 0, 0, finished: false);
        first.startTime = new DateTimeOffset(2026, 12, 29, 12, 0, 0, TimeSpan.Zero).ToUnixTimeMilliseconds();
        row.Data = [first, Match(Guest, Home, 0, 0, finished: false)];
        // Taken from the formatter rather than written out, so the expectation need not assume a
        // time zone.
        var day = DurationFormatter.FormatDate(first.startTime, "d.M.");
        Assert.Equal(day, row.day.Text);

        // One match is too few: the row logs a warning and keeps both the day and the two matches
        // it had.
        row.Data = [first];
        Assert.NotEmpty(TakeLogged(LogLevel.Warning));
        Assert.Equal((day, 2), (row.day.Text, row.Data!.Count));
    }

    [Fact]
    public void The_tabs_follow_the_page_that_the_scroll_view_centres()
    {
        var (table, schedule) = (Kit.Area("Table").Size(400, 400), Kit.Area("Schedule").Size(400, 400));
        Kit.Tabs("Tabs", Kit.Tab("Table", "table", out var tableTab), Kit.Tab("Schedule", "schedule", out var scheduleTab)).AttachTo(null);
        var pages = Kit.Pages("Pages", out _, table, schedule).Size(400, 400);
        Kit.Root("Root", pages).AttachTo(null);
        var center = pages.GetComponentInChildren<CenterOnChild>()!;
        // The toggles stand in the same order as the pages, table first.
        center.SceneObject.AddComponent(new SelectTournamentSubViewOnToggle { toggles = [tableTab, scheduleTab] });
        RunFrames(2);

        center.SceneObject.GetComponent<SelectTournamentSubViewOnToggle>()!.CenterOnView(schedule);
        // Gives the scroll view time to reach the page before the tabs are read.
        RunSeconds(1);
        Assert.Equal((false, true), (tableTab.Value, scheduleTab.Value));
    }

    /// <summary>
    /// A random id for each match keeps the two legs apart.
    /// </summary>
    private static MatchVO Match(ClubVO home, ClubVO guest, int homeGoals, int guestGoals, bool finished) =>
        new() { id = ObjectId.Random(), clubHome = home, clubGuest = guest, goalsHome = homeGoals, goalsGuest = guestGoals, isFinished = finished };

    private static Label Text() => Spawn(new Label(Typography.Body.Style));

    private static ClubLogoRenderer Logo() => Spawn(new Sprite()).SceneObject.AddComponent(new ClubLogoRenderer { logoSprite = Spawn(new Sprite()) });

    /// <summary>
    /// Both winner markers are given, since the test reads their active state.
    /// </summary>
    private static TournamentLegElementRenderer Leg() => Spawn(new TournamentLegElementRenderer
    {
        winnerLeft = new SceneObject("WonLeft").AttachTo(null),
        winnerRight = new SceneObject("WonRight").AttachTo(null),
        leftTeamName = Text(),
        rightTeamName = Text(),
        leftLogo = Logo(),
        rightLogo = Logo(),
        firstLeg = Text(),
        returnLeg = Text(),
    });

    private static TournamentMatchElementRenderer MatchRow() => Spawn(new TournamentMatchElementRenderer
    {
        winLeft = new SceneObject("WonLeft").AttachTo(null),
        winRight = new SceneObject("WonRight").AttachTo(null),
        leftTeamName = Text(),
        rightTeamName = Text(),
        leftTeamLogo = Logo(),
        rightTeamLogo = Logo(),
        result = Text(),
    });
}
