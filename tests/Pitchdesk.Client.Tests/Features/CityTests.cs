/*
 * Exercises the city screen: camera flights, the look of a building, the texts and prices of its
 * cards and lists, and the commands for collecting and celebrating. View tests spawn scene objects
 * and advance time with RunFrames or RunSeconds before they assert. Command tests go through the
 * binder and then read two recordings, the collected building types in the service double and the
 * overlays caught from OpenOverlaySignal. Most mediator and renderer rules are static methods,
 * called directly with small hand-made models.
 */
using System.Numerics;
using System.Reflection;
using com.brambleworks.pitchdesk.mvcs.building.config;
using com.brambleworks.pitchdesk.mvcs.building.controller;
using com.brambleworks.pitchdesk.mvcs.building.model.api;
using com.brambleworks.pitchdesk.mvcs.building.model.impl;
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.building.service.api;
using com.brambleworks.pitchdesk.mvcs.building.view;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.api;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Building;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Tests.Features;

public sealed class CityTests : FeatureTest
{
    /// <summary>
    /// Bound as a value in the constructor, so the command under test and the assertions share this
    /// one object.
    /// </summary>
    private readonly RecordingBuildingService _service = new();
    private readonly List<IOverlayParameter> _overlays = [];

    /// <summary>
    /// The overlay listener is attached before the signal is bound, so no overlay opened by a
    /// command is missed. CollectProducedSignal needs its command mapping here, because Collect
    /// only dispatches the signal. The built-in translations are loaded for the tests that compare
    /// written text.
    /// </summary>
    public CityTests()
    {
        Binder.BindSingleton<IBuildingModel, BuildingModel>();
        Binder.BindSingleton<IModel<BuildingInstanceVO>, BaseModel<BuildingInstanceVO>>();
        Binder.BindValue<IBuildingService>(_service);
        var overlays = new OpenOverlaySignal();
        overlays.AddListener(_overlays.Add);
        Binder.BindValue(overlays);
        TranslationLoader.LoadBuiltIn();
        Binder.BindSingleton<CollectProducedSignal>();
        Commands.Bind<CollectProducedSignal>().To<CollectProducedItemCommand>();
    }

    [Fact]
    public void TheFlightRemembersTheFirstHomeAndEndsExactlyOnItsTargetInTheFrameAfterItsTime()
    {
        var flight = Spawn(new UICameraFlight());
        var home = flight.SceneObject.Position = new Vector3(1, 2, 3);
        var (first, second) = (Spawn(new Camera()).SceneObject, Spawn(new Camera()).SceneObject);
        (first.Position, second.Position) = (new Vector3(10, 0, 0), new Vector3(0, 0, 10));
        var arrivals = 0;

        flight.MoveTo(first, useExactTransform: true, () => arrivals++);
        // Two frames short of the flight time nothing may have arrived. The three frames that
        // follow cross the end, where the callback must have run once and the position must equal
        // the target without a rounding remainder.
        RunSeconds(UICameraFlight.FlightSeconds - (2 * FrameSeconds));
        Assert.Equal((0, true), (arrivals, flight.IsFlying));
        RunFrames(3);
        Assert.Equal((1, first.Position), (arrivals, flight.SceneObject.Position));

        // This flight starts at the first target, not at home. If each flight stored its own
        // start, the way back would end at (10, 0, 0) instead of (1, 2, 3). It has no callback, so
        // the second arrival counted below can only come from MoveBack.
        flight.MoveTo(second, useExactTransform: true, null);
        RunSeconds(0.5f);
        flight.MoveBack(() => arrivals++);
        RunSeconds(UICameraFlight.ReturnSeconds + (2 * FrameSeconds));

        Assert.Equal((2, home), (arrivals, flight.SceneObject.Position));
    }

    [Fact]
    public void ABackFlightBeforeAnyFlightNeverCallsBackAndAViewPointLooksDownFromBehind()
    {
        var flight = Spawn(new UICameraFlight());
        var called = false;
        // No flight has stored a home yet, so there is nowhere to return to: the request is
        // dropped, and its callback stays silent even after two seconds.
        flight.MoveBack(() => called = true);
        RunSeconds(2);
        Assert.False(called || flight.IsFlying);

        flight.MoveTo(Spawn(new Camera()).SceneObject, useExactTransform: false, null);
        RunSeconds(1.1f);

        // Without the exact transform the camera stops 30 above and 30 behind the target. Equal
        // height and distance give a downward pitch of 45 degrees, compared to two decimals
        // because it is converted back from a rotation.
        Assert.Equal(new Vector3(0, 30, -30), flight.SceneObject.Position);
        Assert.Equal(45, Rotations.ToEuler(flight.SceneObject.Rotation).X, 2);
    }

    /// <summary>
    /// Looks exist for major 1 and 3, and the highest one not above the state wins, so state 2
    /// falls back to Stadium_1. After 3 a later 2 keeps Stadium_3.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3 }, "Stadium_3")]
    [InlineData(new[] { 2 }, "Stadium_1")]
    [InlineData(new[] { 3, 2 }, "Stadium_3")]
    [InlineData(new int[0], "Stadium_1")]
    public void ALookIsChosenByTheAssetsStateAndNeverGoesDown(int[] states, string look)
    {
        var view = Building(out _);
        foreach (var state in states)
        {
            view.Data = Instance(new Dictionary<string, int> { ["Stadium"] = state });
        }

        // The empty row sets a state for another asset only. The 4 of Parking must not count for
        // the stadium, which then shows its lowest look.
        if (states.Length == 0)
        {
            view.Data = Instance(new Dictionary<string, int> { ["Parking"] = 4 });
        }

        Assert.Equal(look, view.buildingAssetName);
        RunFrames();
        // Setting the data repeatedly must not pile up models, so exactly one child may carry the
        // building tag once frames have run.
        Assert.Single(view.SceneObject.Children, child => child.Tag == BuildingView.BuildingTag);
    }

    [Fact]
    public void WithoutAFittingLookTheLotKeepsItsDefaultGround()
    {
        // A minimum of 2 leaves only the looks of major 3, and none of them fits state 1. The view
        // then has an empty asset name and no building child, and the ground shows the colour of
        // its default material.
        var view = Building(out var ground, minimum: 2);
        view.Data = Instance(new Dictionary<string, int> { ["Stadium"] = 1 });

        Assert.Equal(("", "empty"), (view.buildingAssetName, ground.SharedMaterial.GetColor(Material.ColorName) == Color.FromRgb(0x4B4238) ? "empty" : "other"));
        Assert.DoesNotContain(view.SceneObject.Children, child => child.Tag == BuildingView.BuildingTag);
    }

    [Fact]
    public void AViewThatSawAnUpgradeRunningKeepsItsLookUntilItIsRenderedAgain()
    {
        var view = Building(out _);
        var instance = Instance(new Dictionary<string, int> { ["Stadium"] = 1 });
        // The end lies 1,000 ms ahead and two seconds are run, so the view first sees the upgrade
        // running and then sees it over.
        instance.endTime = GameTimer.Now + 1_000;
        view.Data = instance;
        RunSeconds(2);

        // The state changes inside the same instance. Assigning that instance again must not swap
        // the look, although the look test shows that a new state normally does; only ReRender
        // picks up Stadium_3.
        instance.building.subAssetStates["Stadium"] = 3;
        view.Data = instance;
        Assert.Equal("Stadium_1", view.buildingAssetName);
        view.ReRender();
        Assert.Equal("Stadium_3", view.buildingAssetName);
    }

    /// <summary>
    /// For level 3.2, Minor writes the major number and Major writes the minor one. The row
    /// templates rely on this pairing, so swapping it would change the text they show.
    /// </summary>
    [Theory]
    [InlineData(BuildingLevelRenderer.UpgradeType.Minor, "3")]
    [InlineData(BuildingLevelRenderer.UpgradeType.Major, "2")]
    [InlineData(BuildingLevelRenderer.UpgradeType.Both, "3.2")]
    public void ALevelIsWrittenAsTheRowTemplatesExpect(BuildingLevelRenderer.UpgradeType type, string text)
    {
        var label = Spawn(new Label(Pitchdesk.Client.Theme.Typography.Body.Style));
        var renderer = label.SceneObject.AddComponent(new BuildingLevelRenderer { upgradeType = type, level = label });
        renderer.Data = new BuildingVO { major = 3, minor = 2 };
        Assert.Equal(text, label.Text);
    }

    /// <summary>
    /// The two badges differ on purpose in rounding: 37.5 goes to the even 38 for building but is
    /// cut to 37 for speeding up, and 12.9 becomes 13 against 12. At 12.5 both give 12, because 12
    /// is already even.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "-12%", "-12%")]
    [InlineData(0.375f, "-38%", "-37%")]
    [InlineData(0.129f, "-13%", "-12%")]
    public void DiscountBadgesRoundTheBuildShareToEvenAndCutTheSpeedUpShare(float share, string build, string speedUp) =>
        Assert.Equal((build, speedUp), (BuildingUpgradeRenderer.BadgeText(share), BuildingInstantBuyRenderer.BadgeText(share)));

    [Theory]
    [InlineData(8, 7, "Produces every 7 hours instead of every 8")]
    [InlineData(7, 7, "Produces every 7 hours, as now")]
    [InlineData(7, 0, "Produces nothing")]
    public void TheNextLevelsCardSaysHowOftenItProducesAndClaimsNoChangeWhereThereIsNone(int hours, int nextHours, string text)
    {
        // Durations are in seconds, hence the 3600 for each hour. The reward is present even at
        // zero hours, so the duration alone decides that nothing is produced.
        BuildingVO Level(int h) => new() { productionDurationSec = h * 3600, rewards = [new Generated.Tallis.Modules.Reward.ProbableReward()] };

        Assert.Equal(text, BuildingCardView.ProductionText(Level(hours), Level(nextHours)));
    }

    [Fact]
    public void ABonanzaWithoutAFactorTakesNothingOff()
    {
        // A missing key and a missing dictionary both mean no discount. A factor is the share
        // still to be paid, so 0.75 takes off 0.25.
        Assert.Equal((0f, 0f), (BuildingListMediator.DiscountOf(new Dictionary<string, float> { ["other"] = 2 }, "build_factor"),
            BuildingListMediator.DiscountOf(null, "build_factor")));
        Assert.Equal(0.25f, BuildingListMediator.DiscountOf(new Dictionary<string, float> { ["build_factor"] = 0.75f }, "build_factor"));
        // Half of 15 is 7.5 and the price is 7, so the fraction is dropped in the player's favour.
        // Without the finish factor the price stays at 15.
        Assert.Equal((15L, 7L), (BuildingStatusMediator.FinishPrice(15, new Dictionary<string, float> { ["other"] = 1 }),
            BuildingStatusMediator.FinishPrice(15, new Dictionary<string, float> { ["finish_factor"] = 0.5f })));
    }

    [Fact]
    public void TheListShowsTheMinorStepsOfThePresentMajorLevelInOrder()
    {
        var model = Binder.Get<IBuildingModel>();
        // The steps are given out of order to prove the sorting. The present step 2.1 stays in the
        // list, while 2.0 and the step of major level 3 are left out.
        var levels = new[] { (2, 1), (2, 3), (2, 2), (2, 0), (3, 1) }
            .Select(step => new BuildingVO { id = $"{step}", type = BuildingType.Academy, major = step.Item1, minor = step.Item2 }).ToList();
        model.Add(levels);
        model.AddInstance(new BuildingInstanceVO { building = levels[0] });

        Assert.Equal([1, 2, 3], BuildingListMediator.RowsOf(model, BuildingType.Academy).Select(level => level.minor));
    }

    /// <summary>
    /// The second column is an index into the forms below, which run from days down to minutes and
    /// seconds. Exactly 24 hours, 86,400,000 ms, still uses days and hours; one millisecond more
    /// switches to days.
    /// </summary>
    [Theory]
    [InlineData(86_400_000, 1)]
    [InlineData(86_400_001, 0)]
    [InlineData(60_000, 3)]
    public void TheChipWritesTheTimeLeftInTheLargestUnitThatFits(long left, int form)
    {
        var now = GameTimer.Now;
        string[] forms =
        [
            DurationFormatter.FormatDaysLeft(now + left), DurationFormatter.FormatDaysHoursLeft(now + left, shortFormat: true),
            DurationFormatter.FormatHoursMinutesLeft(now + left, shortFormat: true), DurationFormatter.FormatMinutesSecondsLeft(now + left, shortFormat: true),
        ];
        Assert.Equal(forms[form], UIBuildingStatusRenderer.FormatTimeLeft(now + left, now));
    }

    [Theory]
    [InlineData(60_000, true)]
    [InlineData(60_001, false)]
    public void AShorteningOfAMinuteOrLessIsWrittenAsATimeAndALongerOneAsItsEnd(long reduction, bool asDuration)
    {
        var now = GameTimer.Now;
        // The short form formats the reduction itself, the long form the moment it leads to. Both
        // sides use the same now, so the clock cannot make them differ.
        var expected = asDuration ? DurationFormatter.FormatDaysHoursMinutesSecondsLeft(reduction) : DurationFormatter.FormatHoursMinutesLeft(now + reduction);
        Assert.Equal(expected, BuildingListElementRenderer.FormatReduction(reduction, now));
    }

    [Fact]
    public void ABuildingIsOfferedOnlyOnceTheBuildingItFollowsHasReachedTheLevel()
    {
        var model = Binder.Get<IBuildingModel>();
        // Level 1.3 must not satisfy a requirement of 2.0: the major number decides first, and the
        // higher minor does not make up for it.
        var hq = new[] { (1, 3), (2, 0) }.Select(step => new BuildingVO { id = $"hq{step}", type = BuildingType.Headquarter, major = step.Item1, minor = step.Item2 }).ToList();
        var medical = new BuildingVO
        {
            id = "medical",
            type = BuildingType.Medical,
            major = 1,
            upgradeCost = new Costs { Amount = 700 },
            requirements = [new BuildingRequirementVO(BuildingType.Headquarter, 2, 0)],
        };
        model.Add([.. hq, medical]);
        model.AddInstance(new BuildingInstanceVO { building = hq[0] });
        Assert.False(BuildingStatusMediator.CanCreateNewBuilding(model, BuildingType.Medical));
        model.AddInstance(new BuildingInstanceVO { building = hq[1] });
        // The price comes from the upgradeCost of the medical building's first level. The
        // headquarter cannot be created again, though it lists no requirements, because one
        // already stands.
        Assert.Equal((true, 700L, false), (BuildingStatusMediator.CanCreateNewBuilding(model, BuildingType.Medical),
            BuildingStatusMediator.GetNewBuildingPrice(model, BuildingType.Medical), BuildingStatusMediator.CanCreateNewBuilding(model, BuildingType.Headquarter)));
    }

    [Fact]
    public void ACollectionBeforeItsEndSendsNothingAndOneOfOnlyMoneyOpensNoList()
    {
        // The production ends a second from now, so the command has to stop before it reaches the
        // service. The second call ends one millisecond ago and is sent, but a reward without
        // items leaves the overlay list empty.
        Collect(Production(GameTimer.Now + 1_000, new RewardVO { currency1 = 5 }));
        Assert.Empty(_service.Collected);

        Collect(Production(GameTimer.Now - 1, new RewardVO { currency1 = 5 }));
        Assert.Equal((1, 0), (_service.Collected.Count, _overlays.Count));
    }

    [Fact]
    public void ACollectionListsTheItemsOfEveryRewardInOrder()
    {
        var items = new[] { "a", "b", "c" }.Select(id => new InventoryItemVO { id = id }).ToList();
        // The items are spread over two rewards, so the single overlay must hold them joined in
        // reward order: a, then b and c.
        Collect(Production(GameTimer.Now - 1, new RewardVO { itemRewards = [items[0]] }, new RewardVO { itemRewards = [items[1], items[2]] }));

        var overlay = Assert.IsType<ItemEarnedOverlayParameter>(Assert.Single(_overlays));
        Assert.Equal(items, overlay.OverlayDataVO);
    }

    [Fact]
    public void EveryNewMajorLevelQueuesItsOwnCelebration()
    {
        var building = new BuildingVO { id = "matches_2_0" };
        // The commands read the building from the binder, so it has to be bound before they are
        // created. Two runs must open two overlays, even though both are for the same building.
        Binder.BindValue(building);
        Binder.Create<ShowBuildingNewMajorLevelReachedCommand>().Execute();
        Binder.Create<ShowBuildingNewMajorLevelReachedCommand>().Execute();

        Assert.Equal(2, _overlays.Count);
        Assert.All(_overlays, overlay => Assert.True(overlay is BuildingMajorLevelReachedOverlayParameter { IsUnique: true } celebration
            && celebration.OverlayDataVO == building && celebration.OverlayPrefabName == "Prefabs/Overlays/BuildingMajorLevelReachedOverlay"));
    }

    /// <summary>
    /// Places the start ten seconds before the given end, so a caller sets only whether the
    /// production is over.
    /// </summary>
    private static BuildingInstanceVO Production(long end, params RewardVO[] rewards) => new()
    {
        building = new BuildingVO { type = BuildingType.Medical },
        itemProduction = new ItemProductionVO { startTime = end - 10_000, endTime = end, rewards = [.. rewards] },
    };

    /// <summary>
    /// Runs frames after the dispatch so that anything the command leaves for a later frame is done
    /// before the caller asserts.
    /// </summary>
    private void Collect(BuildingInstanceVO instance)
    {
        Binder.Get<CollectProducedSignal>().Dispatch(instance);
        RunFrames();
    }

    private static BuildingInstanceVO Instance(Dictionary<string, int> states) =>
        new() { building = new BuildingVO { type = BuildingType.Matches, subAssetStates = states } };

    /// <summary>
    /// Spawns a view with looks for levels 1.0, 3.0 and 3.2, less those below the minimum major
    /// level; the last two share the name Stadium_3. The ground is handed out so that a test can
    /// see which material the view puts on it.
    /// </summary>
    private BuildingView Building(out MeshRenderer ground, int minimum = 1)
    {
        var stage = Spawn(new Stage { Camera = new Camera() });
        ground = Spawn(new MeshRenderer(null, new Material(Shader.Lit)));
        var looks = new[] { (1, 0), (3, 0), (3, 2) }.Where(look => look.Item1 >= minimum).Select(look => new BuildingView.BuildingConfiguration
        {
            display = $"Stadium_{look.Item1}",
            major = look.Item1,
            minor = look.Item2,
            gounds = [],
        });
        return Spawn(new BuildingView
        {
            Stage = stage,
            target = new SceneObject("Target"),
            Asset = Assets.Stadium,
            configuration = [.. looks],
            defaultGrounds = [new() { mesh = ground, materialName = "City/Grounds/empty" }],
        });
    }

    /// <summary>
    /// Answers with promises that are already resolved, so commands run on without a server. Only
    /// CollectProducedItem leaves a trace; the calls that take an instance hand the same one back.
    /// </summary>
    private sealed class RecordingBuildingService : IBuildingService
    {
        public List<BuildingType> Collected { get; } = [];

        public IPromise<List<BuildingVO>> LoadBuildings() => Promise.Resolved<List<BuildingVO>>([]);

        public IPromise<List<BuildingInstanceVO>> LoadBuildingInstances() => Promise.Resolved<List<BuildingInstanceVO>>([]);

        public IPromise ConsumeStaffItem(string itemId) => Promise.Resolved();

        public IPromise CollectProducedItem(BuildingType buildingType)
        {
            Collected.Add(buildingType);
            return Promise.Resolved();
        }

        public IPromise<BuildingInstanceVO> UpgradeBuildingInstance(BuildingInstanceVO instance) => Promise.Resolved(instance);

        public IPromise<BuildingInstanceVO> CreateBuildingInstance(BuildingVO building) => Promise.Resolved(new BuildingInstanceVO());

        public IPromise<BuildingInstanceVO> BuyBuildingUpgradeInstant(BuildingInstanceVO instance, long acceptedPrice) => Promise.Resolved(instance);

        public IPromise<BuildingInstanceVO> ShortenBuildingDuration(BuildingInstanceVO instance) => Promise.Resolved(instance);
    }
}
