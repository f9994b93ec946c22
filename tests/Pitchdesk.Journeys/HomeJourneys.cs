/*
 * Plays the home screen and what surrounds it: its tiles before, during and after a match, its
 * pages and pop-ups, friendlies, sound, memory use and layout. A test enters home, sometimes with
 * special start options, drives the game by scripts, keys, clicks or signals, and reads widgets
 * and models. Match tests move time on with Game.Minimise instead of waiting for the kick-off. The
 * pop-up tests depend on timing, so their short pauses are part of what they check.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.assistantOffer.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.home.view;
using com.brambleworks.pitchdesk.mvcs.leagueStatistics.model;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.match.model;
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis;
using Pitchdesk.Client.Device;
using Pitchdesk.Drive;
using Pitchdesk.Engine;
using Pitchdesk.LocalServer;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using CompetitionRequest = Generated.Tallis.Modules.Competition.ClientRequestType;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace Pitchdesk.Journeys;

public class HomeJourneys : Journey
{
    private static ClubVO MyClub => Get<IClubModel>().MyClub;

    [Fact]
    public void HomeAndItsPopUpsAreHeardThroughTheSoundDeviceWithNoSampleBrokenOrClipped()
    {
        Start(options => options with { AudioDriver = "dummy" });
        // The mixer's figures run on from whatever was played before, so this mark is later
        // subtracted with Since.
        var before = AudioMixer.Mixed;
        // The pop-ups are left open here so that their sounds are part of what is measured.
        EnterHome(closingPopUps: false);
        Game.Wait("LevelUp/Now");
        Game.ClosePopUps();
        Play("""
            click MenuButton
            click SideMenu/squad
            click SquadTile
            wait Profile
            """);
        // Waits until more samples than one second's worth have been mixed, so that peak and
        // faults are judged on a real stretch of sound.
        Game.WaitUntil(() => AudioMixer.Mixed.Since(before).Samples > AudioMixer.SampleRate, "a second of the device's sound");

        var heard = AudioMixer.Mixed.Since(before);
        Assert.True(heard.Peak > 0.01f, $"The menus were silent: {heard}");
        Assert.Equal((0, 0), (heard.NotFinite, heard.Clipped));
    }

    [Fact]
    public void TheRealGamesPopUpsAreEachClosedByTheirOwnButtonsAndTheNotificationsPromptIsAnswered()
    {
        EnterHome(closingPopUps: false);
        Game.Wait("LevelUp/Now");

        Game.ClosePopUps();
        // The prompt to stay in the game comes up after the long pause and is answered by
        // "popups". The click on the menu button then shows that nothing covers the screen any
        // more.
        Play("""
            advance 31
            expect Stay in the game
            popups
            click MenuButton
            wait SideMenu
            """);

        Assert.False(Game.IsVisible("DecisionDialog") || Game.IsVisible("Overlays/Scrim"));
        Assert.Equal("Allowed", Preferences.GetString(LocalNotificationCenter.PermissionKey));
    }

    [Fact]
    public void TheCountdownBecomesTheLiveTileAndThenTheLastResult()
    {
        EnterHome();
        // This match is held throughout: its start time sets the jumps in time, and its goals are
        // read once it has been played.
        var match = Get<IMatchModel>().GetNextMatch(MyClub)!;
        Assert.Equal(MyClub.name.ToUpperInvariant(), Game.TextOf("ClubStatus/ClubName"));
        // No match has been played yet, so neither the league line nor the next match may show a
        // rank.
        Assert.DoesNotContain("place", Game.TextOf("LeagueInfo"));
        Assert.DoesNotContain("(1ST)", Game.TextOf("NextMatchTile"));
        Assert.False(Game.IsVisible("LastResultTile"));
        Game.Wait("Budget/\"10 M\"");
        var countdown = Game.TextOf("Countdown");
        Game.Advance(2);
        Assert.NotEqual(countdown, Game.TextOf("Countdown"));

        // Times are in milliseconds and Minimise takes seconds. With kick-off 3600 s away the game
        // is minimised for 3530 s and comes back 70 s before it, when the live tile must not show
        // yet; the wait below covers the rest.
        Game.Minimise(((match.startTime - GameTimer.Now) / 1000) - 70);
        Assert.False(Game.IsVisible("LiveMatchTile"));
        Game.Wait("LiveMatchTile");

        // Skips 1200 s, which takes the game past the end of the match that has just begun.
        Game.Minimise(TimeSpan.FromMinutes(20).TotalSeconds);
        Game.Wait("LastResultTile");
        Game.Wait("NextMatchTile");
        Assert.Equal($"{match.goalsHome} : {match.goalsGuest}", Game.TextOf("LastResultTile/Score"));
        // The draw has to be ruled out first, because IsWonBy only tells a win from everything
        // else and a draw would be expected as "Loss".
        var outcome = match.goalsHome == match.goalsGuest ? "Draw" : match.IsWonBy(MyClub) ? "Win" : "Loss";
        Assert.Equal(outcome, Game.TextOf("LastResultTile/Outcome"));
        var rank = Get<ILeagueModel>().Current!.statistics.GetStatisticsByClub(MyClub)!.rank;
        Assert.Contains($"{Ordinals.Of(rank)} place | 1st match day", Game.TextOf("LeagueInfo"));
    }

    [Fact]
    public void TheMatchTileWaitsForTheLeagueInsteadOfCallingTheSeasonOver()
    {
        EnterHome();
        var matches = Get<IMatchModel>();
        foreach (var match in matches.GetUnfinishedMatches(MyClub))
        {
            matches.Remove(match);
        }

        // The season looks over when no unfinished match is left, but without a league the tile
        // cannot know that. Matches and league are both removed before the signal, so that the
        // tile sees the complete gap when it updates.
        Get<ILeagueModel>().Current = null;
        Get<UnfinishedMatchesUpdatedSignal>().Dispatch([]);
        Game.Advance(1);
        Assert.True(Game.IsVisible("NextMatchTile/Waiting"));
        Assert.False(Game.IsVisible("NextMatchTile/SeasonFinished"));
        Assert.False(Game.IsVisible("NextMatchTile/NextMatch"));

        // Loading the league again must bring the tile back by itself, with countdown and
        // opponent.
        Get<ReloadLeagueSignal>().Dispatch();
        Game.Wait("NextMatchTile/Countdown");
        Assert.False(Game.IsVisible("NextMatchTile/Waiting"));
        Assert.NotEqual("", Game.TextOf("NextMatchTile/Opponent/Name"));
    }

    [Fact]
    public void ArrowKeysTurnPagesWhilePopUpsOnlyWaitTheirTurn()
    {
        EnterHome();
        // With a delay of 3, the pop-up is still waiting 0.5 + 1 after its dispatch, so the right
        // arrow must turn the page. Once its text shows, the left arrow must change nothing and
        // the page stays the second.
        var reward = new RewardOverlayParameter { OverlayDataVO = new RewardVO { currency2 = 25 }, openDelay = 3 };
        Get<OpenOverlaySignal>().Dispatch(reward);
        Game.Advance(0.5);

        Game.Press(Key.Right);
        Game.Advance(1);
        Assert.Equal(HomePages.Shown[1].Name, Menu.CurrentPage);
        Game.Expect("25 coins");
        Game.Press(Key.Left);
        Game.Advance(1);
        Assert.Equal(HomePages.Shown[1].Name, Menu.CurrentPage);
    }

    // A person cannot click in the moment between a pop-up's turn and its showing, which then covers the target.
    [Fact]
    public void AClickWaitsForAPopUpThatIsOpeningAndFindsItsTargetCovered()
    {
        Start(options => options with { Patience = 5 });
        EnterHome();
        // At the click 0.2 of the delay of 1 has passed, so the pop-up is due but not visible. The
        // driver has to wait for it and then report the button as covered instead of clicking
        // through.
        Get<OpenOverlaySignal>().Dispatch(new RewardOverlayParameter { OverlayDataVO = new RewardVO { currency2 = 25 }, openDelay = 1 });
        Game.Advance(0.2);

        Assert.Contains("is covered by", Assert.Throws<DriveException>(() => Game.Click("MenuButton")).Message);
        Assert.False(Game.IsVisible("SideMenu"));
        Assert.Equal(["RewardOverlay"], Game.ClosePopUps());
    }

    [Fact]
    public void PagesTurnInEveryWayAndEscapeLeadsHomeAndThenOut()
    {
        EnterHome();
        // Kept as actions so that each runs when its turn comes. Each must lead from home to the
        // second page, since the loop checks for that page and returns home with Escape before the
        // next.
        Action[] ways =
        [
            () => Game.Press(Key.Right),
            () => Game.Wheel("ClubStatus", 1),
            () => Game.DragBy("FriendlyTile", new Vector2(-900, 0)),
            () => Game.Click("PageDot[1]"),
            () => Play($"click MenuButton\nclick SideMenu/{HomePages.Shown[1].Name}"),
        ];
        foreach (var turn in ways)
        {
            turn();
            Game.Advance(1);
            Assert.Equal(HomePages.Shown[1].Name, Menu.CurrentPage);
            Game.Press(Key.Escape);
            Game.Advance(1);
            Assert.Equal(HomePages.Home, Menu.CurrentPage);
        }

        // With the side menu open, Escape closes the menu and no more: no question about quitting
        // may appear and the page stays home.
        Play("""
            click MenuButton
            wait SideMenu
            key Escape
            gone SideMenu
            advance 1
            """);
        Assert.False(Game.IsVisible("DecisionDialog"));
        Assert.Equal(HomePages.Home, Menu.CurrentPage);

        // On home itself Escape asks whether to quit. Cancelling and pressing it again shows that
        // the question can be asked more than once.
        Play("""
            key Escape
            click Cancel
            gone DecisionDialog
            key Escape
            expect Quit Pitchdesk?
            """);
    }

    [Fact]
    public void GoingBackReturnsToThePageThatWasLeft()
    {
        EnterHome();
        Play("""
            click MenuButton
            click SideMenu/competitions
            click ClubStatisticsTile
            wait ClubStatisticContext
            click BackButton
            wait MenuButton
            advance 1
            """);
        Assert.Equal(("competitions", "Competitions"), (Menu.CurrentPage, Game.TextOf("ScreenTitle")));
    }

    [Fact]
    public void AHundredVisitsLeaveNothingBehind()
    {
        EnterHome();
        // Answers the notifications prompt beforehand, so that it does not turn up among the
        // visits and disturb the count of objects.
        AllowNotifications();
        var changes = 0;
        // A visit changes the menu twice, there and back, so 100 visits must give exactly 200
        // changes.
        Get<MenuChangeFinishedSignal>().AddListener(_ => changes++);
        var first = Visit();
        // Counted after the first visit, so that objects made once and kept for later visits
        // belong to the baseline and only growth per visit fails the test.
        var objects = Scenes.AllObjects(includeInactive: true).Count();
        for (var visit = 1; visit < 100; visit++)
        {
            Visit();
        }

        // A weak reference says nothing until a collection has run, so the first screen can be
        // checked for release only after this.
        GC.Collect();
        Assert.Equal((200, objects, false), (changes, Scenes.AllObjects(includeInactive: true).Count(), first.IsAlive));
    }

    [Fact]
    public void HomeLeftAloneMakesNoGarbageInMostFrames()
    {
        EnterHome();

        // The assistant's hint is asked in every frame whether it still holds, and the scout report's asks the most. It
        // comes once the report has loaded and the packs' hint, shown before it, has been followed.
        Game.WaitUntil(() => Get<IAssistantOfferModel>().GetCurrent() is not null, "the scout report");
        Play("""
            click AssistantTile
            wait OpenPackContext
            click BackButton
            expect "A scout report is waiting"
            """);
        Game.Advance(3);

        var frames = Game.Bench(600).Frames;

        // Of 600 sorted frames this takes the one at index 300. If it is 0, at least 301 frames
        // allocated nothing, while rare frames that do allocate are tolerated.
        var median = frames.Select(frame => frame.AllocatedBytes).Order().ElementAt(frames.Count / 2);
        Assert.True(median == 0, $"The median frame allocates {median} B; in 60 more frames:{Environment.NewLine}{Culprits()}");
    }

    /// <summary>
    /// Records 60 frames of its own after the measured ones, so the recording does not weigh on the
    /// median. It runs when the message is built, which happens before the assertion is judged.
    /// </summary>
    private string Culprits()
    {
        AllocationReport.Start();
        Game.Bench(60);
        return AllocationReport.Describe(AllocationReport.Stop());
    }

    [Fact]
    public void AScreenThatTheGameLacksLeavesTheCurrentOneUsable()
    {
        EnterHome();
        // Asks for a screen by a name that has no prefab. The click on the league table afterwards
        // proves that home still responds.
        Get<SwitchMenuSignal>().Dispatch(new ContentChangeData { screenTemplate = MenuUtil.LoadPrefab("NoSuchContext") });
        Play("click LeagueTable\nwait LeagueContext");
    }

    [Fact]
    public void AFriendlyThatTheServerRefusesCanBeStartedAgain()
    {
        EnterHome();
        Play("click PlayFriendly\nclick FriendlyEasy/Start\nwait LineupContextNew\nadvance 3");
        // Set once the line-up is open, so that the refusal meets the first Start and the second
        // one succeeds.
        RefuseOnce(ModuleType.Competition, CompetitionRequest.CreateFriendly);
        Play("""
            click Start
            expect The friendly could not be arranged
            click Ok
            click Start
            wait LiveMatchContext
            """);
    }

    [Fact]
    public void AFriendlyTooCloseToTheLeagueMatchSaysHowClose()
    {
        EnterHome();
        var match = Get<IMatchModel>().GetNextMatch(MyClub)!;
        // Comes back 300 s before kick-off: five minutes, well inside the ten that the message
        // names.
        Game.Minimise(((match.startTime - GameTimer.Now) / 1000) - 300);

        // Meanwhile the manager's tasks have announced themselves.
        Play("popups\nclick PlayFriendly\nexpect less than 10 minutes away");
    }

    [Fact]
    public void AFriendlyLeftBeforeTheWhistleLeavesTheLiveTileWhenItEnds()
    {
        EnterHome();
        Game.Restart(secondsAway: 60);
        EnterHome();
        Play("""
            click PlayFriendly
            click FriendlyEasy/Start
            wait LineupContextNew
            advance 3
            click "Start match"
            advance 20
            click LeaveMatch
            click "OK"
            wait LiveMatchTile
            """);
        // Single also checks that exactly one friendly exists, and the match is held so that its
        // end can be awaited below.
        var friendly = Get<IMatchModel>().GetAll().Single(match => match.type == MatchType.TypeFriendly);
        // The same button is read twice: locked while the friendly runs, and free again once it is
        // over.
        var play = Game.Wait("PlayFriendly").GetComponent<Button>()!;
        Game.Expect("A friendly is under way");
        Assert.False(play.Interactable);

        Game.WaitUntil(() => friendly.isFinished, "the end of the friendly", 600);
        Game.Advance(1);
        Assert.False(Game.IsVisible("LiveMatchTile"));
        Assert.True(Game.IsVisible("NextMatchTile"));
        Assert.True(play.Interactable);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    public void HomeFitsTheWindow(int width, int height)
    {
        Start(options => options with { Width = width, Height = height });
        EnterHome();
        foreach (var name in new[] { "ClubStatus", "MatchTile", "FriendlyTile", "Budget", "HelpButton" })
        {
            var rect = Game.Wait(name).GetComponent<Widget>()!.ScreenRect;
            // The whole rectangle must lie inside the window, edges included: at 1280 by 720 a
            // right edge at 1280 passes and one at 1281 fails.
            Assert.True(rect.XMin >= 0 && rect.YMin >= 0 && rect.XMax <= width && rect.YMax <= height, $"{name} is at {rect}");
        }

        Assert.DoesNotContain(Game.Wait("MatchTile").GetComponentsInChildren<Label>(), label => label.IsCut);
    }

    /// <summary>
    /// Opens the league table and returns home, handing back a weak reference so that the caller
    /// does not itself keep the screen alive. The waits at the end let the screen go before the
    /// next visit or the count begins.
    /// </summary>
    private WeakReference Visit()
    {
        Game.Click("NextMatchTile/LeagueTable");
        var screen = new WeakReference(Game.Wait("LeagueContext").GetComponent<ContextView>()!.Context);
        Game.Click("BackButton");
        Game.WaitGone("LeagueContext");
        Game.Advance(0.4);
        return screen;
    }
}
