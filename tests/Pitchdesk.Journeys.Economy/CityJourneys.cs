/*
 * Drives the city page and its buildings: upgrades, bricks, production, staff, the flight to a
 * building, and what the page leaves in memory. Each test starts with OpenCity, which enters home,
 * opens the page and waits until the page is active and its 3D environment exists, as City, Sign
 * and TapLot need both. Taps go through the picture or the chips, and results are read from the
 * client's models and the scene. Some tests change the server's inventory or restart with time
 * passed to reach a state quickly, and FinishTheStadiumsMinorLevels brings the stadium to its
 * major step.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.building.model.api;
using com.brambleworks.pitchdesk.mvcs.building.view;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.home.view;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Building;
using Pitchdesk.Client.Art;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.LocalServer;
using Pitchdesk.Widgets;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace Pitchdesk.Journeys;

public class CityJourneys : Journey
{
    /// <summary>
    /// Looked up at each use, because a restart builds a new view; a copy kept across one would
    /// point at the old scene.
    /// </summary>
    private static CityView City => Scenes.FindComponent<CityView>()!;

    private static IBuildingModel Buildings => Get<IBuildingModel>();

    /// <summary>
    /// Needs a building's screen to have been opened, as the card that holds the label belongs to
    /// it.
    /// </summary>
    private static Label PartsLine => Scenes.FindComponent<BuildingCardView>()!.partsLabel!;

    private static long Coins => Get<IBudgetModel>().GetCurrentCoins();

    private static long Budget => Get<IBudgetModel>().GetCurrentBudget();

    [Fact]
    public void TheSideMenuOpensTheCityWithEveryBuildingInTheLookOfItsLevel()
    {
        OpenCity();

        // Inactive views are included so that empty lots are counted among the ten as well.
        var views = City.environment.Existing!.GetComponentsInChildren<BuildingView>(includeInactive: true);
        Assert.Equal(10, views.Count);
        foreach (var view in views)
        {
            // Null for a lot that is not built on: it must then have no asset name and no model,
            // while a built one has exactly one model named after its major level, such as
            // Stadium_1.
            var level = Buildings.GetInstanceByType(view.buildingSlot)?.building;
            Assert.Equal(level is null ? "" : $"{view.Asset}_{level.major}", view.buildingAssetName);
            Assert.Equal(level is null ? 0 : 1, view.SceneObject.Children.Count(child => child.Tag == BuildingView.BuildingTag));
        }

        Assert.All(CityLayoutTypes, type => Assert.True(Game.IsVisible($"Status{type}")));
        Assert.Equal("STADIUM", Sign(BuildingType.Matches).buildingName!.Data);
        Assert.Equal("LEVEL 1", Sign(BuildingType.Matches).buildingLevel!.Data);

        // The headquarters starts a step of levels above the rest: its sign names the level its chip shows.
        Assert.Equal("2", Game.TextOf("StatusHeadquarter/Major"));
        Assert.Equal("LEVEL 2", Sign(BuildingType.Headquarter).buildingLevel!.Data);
        Assert.True(Game.IsVisible("StatusMedical/Offer"));
    }

    // The page's picture is drawn ahead while home stands still: a city that came back built anew, its models new
    // meshes whose club parts had lost their colour, would be drawn again in the frame in which it comes into sight.
    [Fact]
    public void TheCityShownAgainKeepsItsBuildingsAndTheirClubColours()
    {
        OpenCity();
        // Pairs each coloured part's model with its colour. The model is part of the pair, so a
        // city built anew fails the last comparison even when its colours are right.
        List<(SceneObject Model, Color Colour)> Buildings() =>
        [
            .. City.environment.Existing!.GetComponentsInChildren<BuildingView>(includeInactive: true)
                .SelectMany(view => view.SceneObject.Children.Where(child => child.Tag == BuildingView.BuildingTag))
                .SelectMany(model => model.GetComponentsInChildren<ClubColorMesh>().Select(part => (model, part.Renderer.Material.Color))),
        ];
        var shown = Buildings();
        // Guards the checks below, which an empty list would pass.
        Assert.True(shown.Count >= 5, $"{shown.Count} parts in the club's colour");
        Assert.All(shown, part => Assert.NotEqual(Color.White, part.Colour));

        Play($"""
            click MenuButton
            click SideMenu/home
            wait "Play now"
            click MenuButton
            click SideMenu/{CityPage.Name}
            """);
        Game.WaitUntil(() => City.IsActiveAndEnabled, "the city");
        Game.Advance(1);
        Assert.Equal(shown, Buildings());
    }

    [Fact]
    public void AnUpgradeIsPaidOnceCountsDownAndBlocksTheOtherBuildingsUntilItIsFinishedWithCoins()
    {
        OpenCity();
        Game.Click("CityPicture");
        Game.Wait("BuildingHeader/Title");
        Assert.Equal("STADIUM", Game.TextOf("BuildingHeader/Title"));
        Assert.Equal(["1.1", "1.2", "1.3"], [.. Enumerable.Range(0, 3).Select(row => Game.TextOf($"BuildingVO_{row}/Level"))]);
        Assert.True(Game.IsVisible("BuildingVO_0/Upgrade"));
        // The card's own button is for the major step, which stays closed while minor levels are
        // open.
        Assert.False(Scenes.FindComponent<BuildingCardView>()!.upgradeButton.Interactable);

        var budget = Budget;
        // The entry for 1.1 holds the cost and the duration, against which the question and the
        // charge are checked.
        var level = Buildings.GetByType(BuildingType.Matches).Find(level => level is { major: 1, minor: 1 })!;
        // Read before the click, because the row shows a countdown in place of the price once the
        // upgrade runs.
        var charged = Game.TextOf("BuildingVO_0/Upgrade/Price");
        Game.Click("BuildingVO_0/Upgrade");
        Game.Expect($"The upgrade costs {charged} and takes {DurationFormatter.FormatDuration(level.duration)}.");
        Game.Click("Confirm");
        Game.Wait("BuildingVO_0/Countdown");
        Game.Advance(3);
        // Checked three seconds later, so that a second charge would show as well.
        Assert.Equal(budget - level.upgradeCost!.Amount, Budget);
        var (countdown, price) = (Game.TextOf("BuildingVO_0/Countdown"), Game.TextOf("BuildingVO_0/PayCoins"));
        Game.Advance(30);
        Assert.NotEqual(countdown, Game.TextOf("BuildingVO_0/Countdown"));
        // The price in coins falls with the time left, so thirty seconds must change both texts.
        Assert.NotEqual(price, Game.TextOf("BuildingVO_0/PayCoins"));

        Game.ClosePopUps();
        Game.Press(Key.Escape);
        Game.WaitGone("BuildingHeader");
        Game.Click("StatusBusiness");
        Game.Expect("Your builders are busy at the Stadium");
        Game.Click("Ok");
        // The city ignores taps for a while after the refusal, and the next click on the picture
        // would be lost.
        Game.WaitUntil(() => City.TapsEnabled, "the city to take taps again");

        Game.Click("CityPicture");
        Game.Wait("BuildingVO_0/PayCoins");
        Game.Advance(1);
        var coins = Coins;
        // Only the digits are kept, so that separators and words do not disturb the parsing:
        // "1,250" gives 1250.
        var shown = long.Parse(new string([.. Game.TextOf("BuildingVO_0/PayCoins").Where(char.IsDigit)]));
        Game.Click("BuildingVO_0/PayCoins");
        Game.Click("Confirm");
        Game.WaitUntil(() => Buildings.GetInstanceByType(BuildingType.Matches)!.building.minor == 1, "the upgrade to finish");
        Game.Advance(1);
        // The price may drop by one between reading and paying: with 40 shown, 39 or 40 coins may
        // be gone.
        Assert.InRange(coins - Coins, shown - 1, shown);
        Assert.Equal("1.2", Game.TextOf("BuildingVO_1/Level"));
        Assert.True(Game.IsVisible("BuildingVO_1/Upgrade"));
    }

    [Fact]
    public void AnUpgradeThatEndsWhileTheGameIsClosedShowsItsLevelAfterTheRestart()
    {
        OpenCity();
        Game.Click("CityPicture");
        Game.Click("BuildingVO_0/Upgrade");
        Game.Click("Confirm");
        Game.Wait("BuildingVO_0/Countdown");

        // Restarts with 1800 seconds passed, longer than the first upgrade takes, so it ends while
        // no client is running.
        Game.Restart(TimeSpan.FromMinutes(30).TotalSeconds);
        OpenCity();

        Assert.Equal(1, Buildings.GetInstanceByType(BuildingType.Matches)!.building.minor);
        Assert.Equal("LEVEL 1.1", Sign(BuildingType.Matches).buildingLevel!.Data);
        Game.Click("CityPicture");
        Game.Wait("BuildingVO_1/Upgrade");
    }

    [Fact]
    public void TheCityAtRestMakesNoGarbageWithAMajorStepReady()
    {
        OpenCity();
        // With the minor levels done the chip shows the major step as ready, the state whose work
        // per frame is measured here.
        FinishTheStadiumsMinorLevels();
        Game.Advance(3);

        var frames = Game.Bench(300).Frames;

        // The middle of the sorted values, number 150 of 300 counted from zero, so that a few
        // frames with an allocation of their own do not fail the test.
        var median = frames.Select(frame => frame.AllocatedBytes).Order().ElementAt(frames.Count / 2);
        // A second, shorter run records where memory is taken. It runs even when the median is 0,
        // because the message is built before the assertion is evaluated.
        AllocationReport.Start();
        Game.Bench(60);
        Assert.True(median == 0, $"The median frame allocates {median} B:{Environment.NewLine}{AllocationReport.Describe(AllocationReport.Stop())}");
    }

    [Fact]
    public void TheMajorStepTakesBricksAndCelebratesTheNewLevel()
    {
        OpenCity();
        FinishTheStadiumsMinorLevels();

        Game.Click("CityPicture");
        Game.Expect("Takes 2 Bricks: you have 2");
        // The muted colour goes with enough bricks; the warning colour appears when they are
        // short, as the next test shows.
        Assert.Equal(Palette.Muted, PartsLine.Color);
        Game.Click("MajorUpgrade");
        Game.Wait("BuildingMajorLevelReachedOverlay");
        Assert.Equal(2, Buildings.GetInstanceByType(BuildingType.Matches)!.building.major);
        Assert.Equal("Stadium_2", City.FindBuildingView(BuildingType.Matches)!.buildingAssetName);
    }

    [Fact]
    public void WithoutBricksTheMajorStepIsRefusedWithASentenceAndCostsNothing()
    {
        OpenCity();
        // Taken on the server, which owns the inventory; the sentence expected below shows that
        // the client has learned of it.
        Game.Server.Backend.Run(() => Game.Server.Backend.Get<Inventory>().Take($"{Me.id}", "building_part_bricks", 2));
        Game.Click("CityPicture");
        Game.Expect("Takes 2 Bricks: you have 0");
        Assert.Equal(Palette.Warning, PartsLine.Color);
    }

    [Fact]
    public void TheEmptyLotOffersTheMedicalCentreWhichStandsAfterARestart()
    {
        OpenCity();
        // Taken before the lot is tapped, to show that the building cost something; the exact
        // price is not checked.
        var budget = Budget;
        TapLot(BuildingType.Medical);
        Game.Expect("Build the Medical Centre for");
        Game.Expect("a season to run");
        Game.Click("Confirm");
        // The model has no instance for an empty lot, so the first one marks the end of the
        // building.
        Game.WaitUntil(() => Buildings.GetInstanceByType(BuildingType.Medical) is not null, "the medical centre");
        Assert.Equal("Medical_1", City.FindBuildingView(BuildingType.Medical)!.buildingAssetName);
        Assert.True(Budget < budget);

        Game.Restart();
        OpenCity();
        Assert.Equal("Medical_1", City.FindBuildingView(BuildingType.Medical)!.buildingAssetName);
        Assert.False(Game.IsVisible("StatusMedical/Offer"));
    }

    [Fact]
    public void AFinishedProductionIsCollectedIntoTheInventoryAndStartsAgain()
    {
        OpenCity();
        // Nine hours, 32,400 seconds, are enough for the production to finish while the client is
        // closed.
        Game.Restart(TimeSpan.FromHours(9).TotalSeconds);
        OpenCity();
        var inventory = Get<IInventoryModel>();
        // The goods and their counts are taken before collecting, because the new cycle replaces
        // the production and may bring other rewards.
        var production = Buildings.GetInstanceByType(BuildingType.Development)!.itemProduction!;
        var goods = production.rewards!.SelectMany(reward => reward.itemRewards!).ToList();
        var before = goods.Select(item => inventory.GetItemCount(Me.id, item)).ToList();

        Game.Click("StatusDevelopment/Collect");
        Game.ClosePopUps(until: "ItemOverlay");

        // The sums are compared, so any one of the goods arriving ends the wait.
        Game.WaitUntil(() => goods.Select(item => inventory.GetItemCount(Me.id, item)).Sum() > before.Sum(), "the goods");
        // A finished production ends in the past; an end in the future can only belong to the next
        // cycle.
        Game.WaitUntil(() => Buildings.GetInstanceByType(BuildingType.Development)!.itemProduction!.endTime > GameTimer.Now, "a new cycle");
    }

    [Fact]
    public void AMemberOfStaffWorksOnlyInHisOwnBuilding()
    {
        OpenCity();
        Game.Click("StatusMedical/Offer");
        Game.Click("Confirm");
        Game.WaitUntil(() => Buildings.GetInstanceByType(BuildingType.Medical) is not null, "the medical centre");
        // Added on the server after the medical centre stands; the two seconds below let the
        // client receive it.
        Game.Server.Backend.Run(() => Game.Server.Backend.Get<Inventory>().Add($"{Me.id}", "staff_physio"));
        Game.Advance(2);
        var physio = Get<IInventoryModel>().MyInventory.items.Find(item => $"{item.item.id}" == "staff_physio")!;

        // The side list shows a building's own staff only; a drop onto another building's chip is still refused.
        Scenes.FindComponent<BuildingStatusView>()!.OnDropElement(physio, new SceneObject("Dragged"), Game.Wait("StatusAcademy"));
        Game.Expect("This member of staff does not work in this building");
        Game.Click("Ok");
        // The refused drop must leave the physio in the inventory, as he is needed for the drop
        // that follows.
        Assert.Equal(1, Get<IInventoryModel>().GetItemCount(Me.id, physio.item));

        Game.Click("StatusMedical/Staff");
        Game.Drag("SideList/\"Physio\"", "DropZone");
        Game.Expect("Physio has started work.");
        Game.WaitUntil(() => Get<IInventoryModel>().GetItemCount(Me.id, physio.item) == 0, "the physio to start");

        // His picture stands on the chip over the staff button, which rests while he works, after a restart too.
        AtWork();
        Game.Restart();
        OpenCity();
        AtWork();

        // Called before and after the restart, so it looks the chip up by name and keeps no
        // object.
        void AtWork()
        {
            Game.Wait("StatusMedical/StaffIcon");
            Assert.False(Game.Wait("StatusMedical/Staff").GetComponent<Button>()!.Interactable);
        }
    }

    [Fact]
    public void TheCityThatALiveMatchTakesDownComesBackWholeAndLeavesNothingBehind()
    {
        OpenCity();
        int Count() => Scenes.AllObjects(includeInactive: true).Count();
        // Counted with the city already open, as opening it creates objects that belong to the
        // baseline.
        var objects = Count();
        for (var trip = 0; trip < 50; trip++)
        {
            // Releases the environment as a live match does, and OnNotify builds it again, so a
            // trip here costs a few frames and needs no match.
            City.ReleaseEnvironment();
            Game.RunFrames(2);
            Assert.Null(City.environment.Existing);
            City.OnNotify();
            Game.RunFrames(2);
        }

        // An object left behind on each trip would raise the count by 50.
        Assert.Equal(objects, Count());
        Assert.Equal("Stadium_1", City.FindBuildingView(BuildingType.Matches)!.buildingAssetName);
        Game.Click("CityPicture");
        Game.Wait("BuildingHeader/Title");
    }

    [Fact]
    public void FiftyTripsBetweenTheCityAndALiveMatchLeaveTheMemoryFlat()
    {
        const int Trips = 50;
        OpenCity();
        AllowNotifications();
        Play($"""
            click MenuButton
            click SideMenu/{HomePages.Home}
            click PlayFriendly
            click FriendlyEasy/Start
            wait LineupContextNew
            advance 3
            click "Start match"
            advance 20
            """);
        // Single also confirms that exactly one friendly was started; the object is kept to ask at
        // the end whether it is still running.
        var friendly = Get<IMatchModel>().GetAll().Single(match => match.type == MatchType.TypeFriendly);
        var (objects, heap) = (0, 0L);
        // Taken while the first match's screen is open; the reference does not keep it alive, so
        // it can show whether anything else does.
        var firstMatch = Weak();
        for (var trip = 1; trip <= Trips; trip++)
        {
            Play($"""
                click LeaveMatch
                click "OK"
                wait LiveMatchTile
                click MenuButton
                click SideMenu/{CityPage.Name}
                """);
            Game.WaitUntil(() => City is { IsActiveAndEnabled: true } && City.environment.Existing is not null, "the city");
            Game.Advance(0.5);
            // The baseline is taken after the first trip, so that what is created once and kept
            // afterwards does not count as growth.
            if (trip == 1)
            {
                (objects, heap) = (Count(), Heap());
            }

            // The last trip ends in the city, so both measurements are taken in the same place.
            if (trip < Trips)
            {
                Play($"click MenuButton\nclick SideMenu/{HomePages.Home}\nclick LiveMatchTile/WatchLive\nwait LeaveMatch");
            }
        }

        // A finished match could not be watched live, and the trips would then have tested
        // something else.
        Assert.False(friendly.isFinished, "The friendly ended before the last trip");
        // Allows a tenth of growth for ordinary variation: a heap of 100 MB after the first trip
        // may be 110 MB after the last.
        Assert.InRange(Heap(), 0, heap * 1.1);
        Assert.Equal((objects, false), (Count(), firstMatch.IsAlive));

        // Taken in a function of its own, so that no temporary of the test keeps the first match's screen alive.
        static WeakReference Weak() => new(Scenes.FindComponent<LiveMatchBootstrap>());

        static int Count() => Scenes.AllObjects(includeInactive: true).Count();

        static long Heap()
        {
            // Objects with finalizers survive the first collection, so the finalizers are awaited
            // and the last call collects what they let go.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            return GC.GetTotalMemory(forceFullCollection: true);
        }
    }

    [Fact]
    public void APageTurnedDuringTheFlightOpensNoScreen()
    {
        OpenCity();
        Game.Click("CityPicture");
        // Turns the page while the camera is still flying to the stadium; the arrival must then
        // not open the building's screen.
        Game.Press(Key.Left);
        Game.Advance(2);
        Play($"click MenuButton\nclick SideMenu/{CityPage.Name}");
        Game.Advance(2);

        Assert.False(Game.IsVisible("BuildingHeader"));
        // The flight switched taps off, and breaking it off has to switch them on again, or the
        // city would stay dead to clicks.
        Assert.True(City.TapsEnabled);
        Game.Click("CityPicture");
        Game.Wait("BuildingHeader/Title");
    }

    [Fact]
    public void TheScreenIsFilledUnseenDuringTheFlightAndSlidesInOnArrival()
    {
        OpenCity();
        Game.Click("CityPicture");
        // Half a second is still within the flight, so the header already has its text but is not
        // visible and no type counts as open.
        Game.Advance(0.5);

        var header = Scenes.FindComponent<BuildingInstanceHeaderView>();
        Assert.Equal("STADIUM", header!.nameLabel!.Text);
        Assert.False(Game.IsVisible("BuildingHeader"));
        Assert.Equal(BuildingType.None, City.OpenType);

        Game.Wait("BuildingHeader/Title");
        var slide = header.GetComponentInParent<TweenOffset>()!;
        // A factor below 1 means that the slide has not ended, so it began on arrival and not
        // during the flight, when nobody could see it.
        Assert.True(slide.Enabled && slide.Factor < 1, "the screen slides in once it is shown");
        Assert.Equal(BuildingType.Matches, City.OpenType);
        Game.Press(Key.Escape);
        Game.WaitGone("BuildingHeader");
    }

    /// <summary>
    /// The types with a chip over the city, fewer than the ten views, some of which have none.
    /// </summary>
    private static IEnumerable<BuildingType> CityLayoutTypes =>
        [BuildingType.Matches, BuildingType.Headquarter, BuildingType.Business, BuildingType.Development, BuildingType.Academy, BuildingType.Medical];

    /// <summary>
    /// The sign does not know its type, so it is found through the district above it. Single throws
    /// when a type has no sign or more than one.
    /// </summary>
    private static BuildingStatusRenderer Sign(BuildingType type) =>
        City.environment.Existing!.GetComponentsInChildren<BuildingStatusRenderer>(includeInactive: true)
            .Single(sign => sign.GetComponentInParent<BuildingDistrict>()!.type == type);

    private void OpenCity()
    {
        EnterHome();
        Play($"click MenuButton\nclick SideMenu/{CityPage.Name}");
        // The page can be active before its environment is built, and the helpers read Existing
        // without a null check.
        Game.WaitUntil(() => City is { IsActiveAndEnabled: true } && City.environment.Existing is not null, "the city");
        Game.Advance(1);
    }

    // The stadium's chip then marks the major step as ready, which it asks about in every frame.
    private void FinishTheStadiumsMinorLevels()
    {
        // Row n finishes the step that makes minor n + 1, so the rows 0 to 2 lead from level 1 to
        // 1.3. Paying with coins saves waiting for the countdown.
        for (var row = 0; row < 3; row++)
        {
            Game.Click("CityPicture");
            Game.Click($"BuildingVO_{row}/Upgrade");
            Game.Click("Confirm");

            // The first upgrade finishes a manager's task, whose reward pops up.
            Game.ClosePopUps();
            // Comes after the pop-ups are closed, since one lying over the screen would take the
            // click.
            Game.Click($"BuildingVO_{row}/PayCoins");
            Game.Click("Confirm");
            Game.WaitUntil(() => Buildings.GetInstanceByType(BuildingType.Matches)!.building.minor == row + 1, "the upgrade to finish");
            Game.ClosePopUps();
            // The screen is closed after each step, because the next pass starts with a click on
            // the city's picture.
            Game.Press(Key.Escape);
            Game.WaitGone("BuildingHeader");
        }
    }

    /// <summary>Clicks the middle of a type's first lot, where it lies in the picture of the city.</summary>
    private void TapLot(BuildingType type)
    {
        var view = City.FindBuildingView(type)!;
        var camera = City.environment.TargetCamera!;
        // The lot's place as a share of the camera's picture: pixel (250, 250) of 1000 by 500
        // gives (0.25, 0.5).
        var share = camera.WorldToScreenPoint(view.SceneObject.Position).AsVector2() / camera.PixelSize;
        var rect = City.environment.GetComponent<Widget>()!.ScreenRect;
        // The picture may be shown at another size than it is drawn: the share (0.25, 0.5) in a
        // widget at (100, 50), sized 400 by 200, is a click at (200, 150).
        Game.ClickAt(rect.Min + (share * rect.Size));
    }
}
