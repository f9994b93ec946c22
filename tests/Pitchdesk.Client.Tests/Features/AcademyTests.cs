/*
 * Tests the academy screen at two levels. Mount builds the list with its real mediator inside a
 * small context, and tests then dispatch AcademyListUpdatedSignal or call the mediator's
 * calculations. Other tests spawn a single renderer, hand it delegates or parts in place of a
 * mediator, and assign Data to make it draw. Dialogs are caught by a recorder put into the static
 * UiMessageFactory.instance, which writes into the _shown list, and Dispose takes it out again.
 */
using System.Reflection;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.rendering.service.api;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.mvcs.squad.model.impl;
using com.brambleworks.pitchdesk.mvcs.squad.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Academy;
using mvcs.academy.config;
using mvcs.academy.model;
using mvcs.academy.model.api;
using mvcs.academy.model.impl;
using mvcs.academy.view;
using mvcs.academy.view.ui;
using mvcs.academy.view.ui.renderer;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using AcademyConstants = Generated.Tallis.Modules.Academy.ConstantsServerModel;

namespace Pitchdesk.Client.Tests.Features;

/// <summary>The academy screen: its list of youths, their rows and the action cards.</summary>
public sealed class AcademyTests : EngineTest
{
    /// <summary>
    /// The last age at which a youth may sign: 19 still counts as allowed and as critical, 20 is
    /// too old. It is fed to the mediator through the constants in MapBindings.
    /// </summary>
    private const int MaxAge = 19;

    /// <summary>
    /// Shared by the recorder and by the signing test's listener, so one list shows whether a click
    /// led to a dialog or to a negotiation.
    /// </summary>
    private readonly List<string> _shown = [];

    /// <summary>
    /// Only the two critical-age messages get a text, with {0} for the names. The signing messages
    /// have none and are expected under their keys.
    /// </summary>
    public AcademyTests()
    {
        VellLocalization.AddLanguage("En", new Dictionary<string, string>
        {
            ["academy_critical_player_age_message_singular"] = "one {0}",
            ["academy_critical_player_age_message_plural"] = "many {0}",
        });
        UiMessageFactory.instance = Recorder.Create(_shown);
    }

    public override void Dispose()
    {
        // The factory is static and would outlive this test, so it is cleared before the base
        // class tears down the rest.
        UiMessageFactory.instance = null;
        base.Dispose();
    }

    /// <summary>
    /// The id also gives the last name, "a" becoming "Na", which is how the dialogs can be checked
    /// by name. Stars are counted in halves, and two skill slots make four half stars.
    /// </summary>
    private static AcademyPlayerEntryVO Youth(string id, int age, float scouting = 0, int stars = 6, int slots = 2) => new()
    {
        id = id,
        updateTimeStamp = 1,
        fieldPlayer = new FieldPlayerVO
        {
            id = id,
            lastName = $"N{id}",
            age = age,
            potentialStars = new() { stars = stars },
            skillSlots = [.. Enumerable.Range(0, slots).Select(_ => new FieldPlayerSkillVo())],
        },
        progression = new ProgressionVO { scouting = scouting },
    };

    [Fact]
    public void The_list_leaves_out_squad_players_runs_youngest_first_and_announces_each_last_year_youth_once()
    {
        // The youths are added out of order, and b before a, so the expected list shows that equal
        // ages are not left in the order of arrival.
        var context = Mount(Youth("c", 18), Youth("b", MaxAge), Youth("a", MaxAge), Youth("s", 17), Youth("d", 16));
        // Mounting already ran the list once without this squad player. The dispatch makes the
        // mediator filter again, and s must now be missing.
        context.Squad.MySquad.fieldPlayers.Add(FieldPlayerVO.New("s"));
        context.Get<AcademyListUpdatedSignal>().Dispatch(context.Academy.Academy);

        Assert.Equal(["d", "c", "a", "b"], context.View.Data!.Select(entry => $"{entry.id}"));
        Assert.Equal(["error many Na, Nb"], _shown);
        // The announced youths are remembered in the preferences as their ids joined by commas,
        // which is what keeps the next update silent.
        Assert.Equal("a,b", Preferences.GetString(AcademyListMediator.CriticalPlayersKey));

        // Seen again, nobody is new; a third youth in his last year is announced alone.
        _shown.Clear();
        context.Get<AcademyListUpdatedSignal>().Dispatch(context.Academy.Academy);
        Assert.Empty(_shown);
        // Now a, b and e are all 19, but a and b are on record. Only e is new, so the singular
        // text is used.
        context.Players.Add(Youth("e", MaxAge));
        context.Get<AcademyListUpdatedSignal>().Dispatch(context.Academy.Academy);
        Assert.Equal(["error one Ne"], _shown);
    }

    [Fact]
    public void The_tutorials_made_up_academy_announces_nobody_and_leaves_the_record_alone()
    {
        // In the tutorial the youths are invented. If they were recorded, their ids would end up
        // among those of the real academy, so the list is shown without a dialog and without
        // writing the key.
        var context = Mount(inTutorial: true, Youth("a", MaxAge));
        context.Get<AcademyListUpdatedSignal>().Dispatch(context.Academy.Academy);

        Assert.Single(context.View.Data!);
        Assert.Empty(_shown);
        Assert.Equal("", Preferences.GetString(AcademyListMediator.CriticalPlayersKey));
    }

    /// <summary>
    /// Signing needs a scouting of 0.5. With 0.495 the youth is at 99 percent of the way and is
    /// still refused, so the progress may not be rounded up. Age 20 is refused even at full
    /// scouting.
    /// </summary>
    [Theory]
    // Scouting, age: what a sign click does.
    [InlineData(0.5f, 18, "negotiation")]
    [InlineData(0.495f, 18, "error cannot_sign_youth_player_low_scouting_body")]
    [InlineData(1f, MaxAge + 1, "error cannot_sign_youth_player_too_old_body")]
    public void Signing_needs_full_sign_progress_and_an_age_that_may_still_sign(float scouting, int age, string outcome)
    {
        var context = Mount();
        var negotiation = new StartAcademyNegotiationSignal();
        negotiation.AddListener(_ => _shown.Add("negotiation"));
        // The renderer stands alone here, so the two calculations and the signal that its list
        // would provide are borrowed from a mounted mediator. They have to be set before Data,
        // which makes the renderer draw.
        var buttons = Spawn(new AcademyButtonsRenderer { releaseButton = Spawn(new Button()), signButton = Spawn(new Button()) });
        (buttons.GetHasMaxAge, buttons.GetProgression, buttons.StartAcademyNegotiationSignal) =
            (context.Mediator.HasMaxAge, context.Mediator.GetProgression, negotiation);
        buttons.Data = Youth("a", age, scouting);

        // Called directly, without a pointer event, so the outcome depends on the checks inside
        // OnSign and not on how the button looks.
        buttons.OnSign();

        Assert.Equal([outcome], _shown);
    }

    [Theory]
    // Scouting, exact stars, skill slots: the potential and skill ranges shown.
    [InlineData(0.2499f, 6, 2, false)]
    [InlineData(0.25f, 6, 2, true)]
    public void Scouting_reveals_the_exact_potential_at_its_threshold(float scouting, int stars, int slots, bool exact)
    {
        var mediator = Mount().Mediator;
        var youth = Youth("a", 17, scouting, stars, slots);

        // From 0.25 on the range shrinks to the exact value, here 6 to 6. Just below, at 0.2499,
        // it must still differ from that.
        var potential = mediator.GetRevealedPotential(youth);

        Assert.Equal(exact, potential.Equals(new RangeVO<int>(stars, stars)));
        // Two slots stand for four half stars, so 4 to 4 is the exact skill range. It is reached
        // at 0.75 itself and not yet at 0.7499.
        Assert.Equal(new RangeVO<int>(4, 4), mediator.GetRevealedSkills(Youth("a", 17, 0.75f, slots: 2)));
        Assert.NotEqual(new RangeVO<int>(4, 4), mediator.GetRevealedSkills(Youth("a", 17, 0.7499f, slots: 2)));
    }

    [Theory]
    // Range, then the colour of each of ten half stars: active, possible or out of reach.
    [InlineData(4, 8, "AAAAAPPPII")]
    [InlineData(6, 6, "AAAAAAIIII")]
    public void Potential_stars_are_sure_possible_or_out_of_reach(int min, int max, string colours)
    {
        // Each of the ten boxes is half a star. With 4 to 8 the boxes at index 0 to 4 are active,
        // 5 to 7 possible and the last two out of reach. With 6 to 6 the box at index 6 is out of
        // reach, since the upper bound decides there.
        var stars = Enumerable.Range(0, 10).Select(_ => Spawn(new Box())).ToArray();
        var renderer = Spawn(new AcademyPotentialRenderer
        {
            stars = stars,
            activeColor = Color.White,
            possibleColor = Color.Gray,
            inactiveColor = Color.Black,
            GetPotentialRange = _ => new RangeVO<int>(min, max),
        });

        renderer.Data = Youth("a", 17);

        // Turns the colours into letters, so that a failing case shows the whole row at a glance.
        Assert.Equal(colours, string.Concat(stars.Select(star => star.Color == Color.White ? 'A' : star.Color == Color.Gray ? 'P' : 'I')));
    }

    [Fact]
    public void Known_skills_show_their_stars_and_the_way_to_the_next_slot()
    {
        var (stars, hidden) = (Objects(10), Objects(10));
        var fills = Enumerable.Range(0, 5).Select(_ => Kit.AnimatedBar("Fill", out var bar).AttachTo(null).GetComponent<UIAnimatedProgressBar>()!).ToArray();
        // The lower and upper bounds are equal, so nothing is uncertain: four stars show, and no
        // hidden star may appear.
        var renderer = Spawn(new AcademySkillsRenderer { stars = stars, hiddenStars = hidden, skillProgress = fills, GetSkillRange = _ => new RangeVO<int>(4, 4) });
        var youth = Youth("a", 17);
        // The whole part counts finished slots and the rest is the way to the next one. With 1.4
        // the first slot is done, so only the second bar shows, filled to 0.4.
        youth.progression.skills = 1.4f;

        renderer.Data = youth;

        Assert.Equal("1111000000", string.Concat(stars.Select(star => star.ActiveSelf ? '1' : '0')));
        Assert.All(hidden, star => Assert.False(star.ActiveSelf));
        Assert.Equal("01000", string.Concat(fills.Select(fill => fill.SceneObject.ActiveSelf ? '1' : '0')));
        Assert.Equal(0.4f, fills[1].ProgressBar.Value, 3);
    }

    /// <summary>
    /// The label shows whole points, cut off and not rounded: 42.1 gives 42, but 41.9 stays at 41.
    /// </summary>
    [Theory]
    [InlineData(41.7f, 42.1f, "42")]
    [InlineData(41.2f, 41.9f, "41")]
    public void A_strength_gain_counts_up_after_its_pop(float before, float after, string shown)
    {
        var label = Spawn(new Label(Typography.Value.Style));
        var renderer = label.SceneObject.AddComponent(new AcademyStrengthRenderer { label = label });
        var youth = Youth("a", 17);
        youth.progression.strength = before;
        renderer.Data = youth;

        // The same youth object is changed and assigned again, so the renderer must have kept the
        // earlier strength itself to notice the gain.
        youth.progression.strength = after;
        renderer.Data = youth;
        // Right after the assignment the old number still stands; the new one appears only once
        // the animation has run, for which one second is enough.
        Assert.Equal(((int)before).ToString(System.Globalization.CultureInfo.InvariantCulture), label.Text);
        RunSeconds(1);

        Assert.Equal(shown, label.Text);
    }

    /// <summary>
    /// Elite shows three chevrons and Basic one. An unknown quality shows none and takes the low
    /// colours. The colour is checked on all three chevrons, hidden ones included.
    /// </summary>
    [Theory]
    [InlineData(YouthActionQuality.Elite, 3, true)]
    [InlineData(YouthActionQuality.Basic, 1, false)]
    [InlineData(YouthActionQuality.UnknownYouthActionQuality, 0, false)]
    public void A_cards_chevrons_count_its_quality_and_Elite_takes_the_high_colours(YouthActionQuality quality, int marks, bool high)
    {
        var card = ActionCard();
        card.Data = new AcademyActionVO { type = YouthActionType.Scouting, quality = quality };

        Assert.Equal(marks, card.chevrons.Count(chevron => chevron.SceneObject.ActiveSelf));
        Assert.All(card.chevrons, chevron => Assert.Equal(high ? Color.White : Color.Gray, chevron.Color));

        // A played card shows its empty face and cannot be picked up.
        card.Data = new AcademyActionVO { type = YouthActionType.Scouting, quality = quality, targetEntry = Youth("a", 17) };
        Assert.Equal(0, card.chevrons.Count(chevron => chevron.SceneObject.ActiveSelf));
        Assert.False(card.DragItem!.Interactable);
    }

    [Fact]
    public void A_row_plays_only_the_first_card_of_its_youth_and_lights_up_only_for_it()
    {
        var played = new List<AcademyActionVO>();
        var signal = new ApplyActionSignal();
        signal.AddListener((_, card) => played.Add(card));
        var hover = SceneObject.Create("Hover");
        // The row gets a fixed progress and a signal that only records, so nothing here marks the
        // youth as having played a card.
        var row = Spawn(new AcademyListStateRenderer { hover = hover, progress = Kit.AnimatedBar("Bar", out var bar).AttachTo(null).GetComponent<UIAnimatedProgressBar>()! });
        (row.ActionSignal, row.GetProgression) = (signal, _ => 0.5f);
        var youth = Youth("a", 17);
        row.Data = youth;
        var (first, second) = (new AcademyActionVO(), new AcademyActionVO());

        row.Hover(first);
        Assert.True(hover.ActiveSelf);
        row.OnDropElement(first, row.SceneObject, row.SceneObject);
        // Does what the application of the card would do. From here on the youth has its action,
        // so a second card must neither light the row nor be sent.
        youth.action = first;
        row.Hover(second);
        // The hover object was on from the first card, so this shows that the second one switches
        // it off.
        Assert.False(hover.ActiveSelf);
        row.OnDropElement(second, row.SceneObject, row.SceneObject);

        Assert.Equal([first], played);
    }

    [Fact]
    public void The_most_valuable_youth_leads_the_home_tile_and_the_earlier_of_equals()
    {
        // Both b and c are worth 9 and b comes earlier, so b must win; a strict comparison keeps
        // the first of equals. With no list there is no top player.
        var (a, b, c) = (Youth("a", 16), Youth("b", 17), Youth("c", 16));
        (a.fieldPlayer.marketValue, b.fieldPlayer.marketValue, c.fieldPlayer.marketValue) = (5, 9, 9);

        Assert.Equal("b", $"{AcademyTopPlayerMediator.TopPlayerOf([a, b, c])!.id}");
        Assert.Null(AcademyTopPlayerMediator.TopPlayerOf(null));
    }

    private static SceneObject[] Objects(int count) => [.. Enumerable.Range(0, count).Select(i => SceneObject.Create($"Star{i}"))];

    /// <summary>
    /// The drag component and the renderer sit on the label's own scene object, and the test reads
    /// the drag item through the card. White and gray stand for the high and low colours, so the
    /// two can be told apart by value.
    /// </summary>
    private static AcademyActionRenderer ActionCard()
    {
        var label = Spawn(new Label(Typography.Button.Style));
        label.SceneObject.AddComponent(new UiActionDragNDrop());
        return label.SceneObject.AddComponent(new AcademyActionRenderer
        {
            label = label,
            background = Spawn(new Box()),
            chevrons = [Spawn(new Box()), Spawn(new Box()), Spawn(new Box())],
            pattern = SceneObject.Create("Pattern"),
            highChevronColor = Color.White,
            lowChevronColor = Color.Gray,
        });
    }

    private AcademyScreen Mount(params AcademyPlayerEntryVO[] youths) => Mount(inTutorial: false, youths);

    /// <summary>
    /// The tutorial switch and the youths are set before the launch, because the mediator may read
    /// them as it starts. The table hangs below the context's scene object, and two frames let the
    /// view and mediator come up before the context is returned.
    /// </summary>
    private AcademyScreen Mount(bool inTutorial, params AcademyPlayerEntryVO[] youths)
    {
        var context = new AcademyScreen();
        context.Tutorial.MockDataMode = inTutorial;
        context.Players.Add([.. youths]);
        SceneObject.Create("Screen").AddComponent<ContextView>().MapContext(context);
        Kit.Root("Root", Kit.Table("YouthList", context.View, new UiAcademyList(), "empty").Fill()).AttachTo(context.ContextView.SceneObject);
        context.Launch();
        RunFrames(2);
        return context;
    }

    /// <summary>
    /// Holds the real models that the mediator works on and keeps them as properties, so a test can
    /// change them after mounting and then dispatch an update.
    /// </summary>
    private sealed class AcademyScreen : Context
    {
        public AcademyListView View { get; } = new() { listElementPrefab = new Template("Row", () => Kit.PlainTableRow()) };

        public BaseModel<AcademyPlayerEntryVO> Players { get; } = new();

        /// <summary>
        /// The next update lies as far ahead as a long can say, so it does not fall due while a
        /// test runs.
        /// </summary>
        public AcademyModel Academy { get; } = new() { Academy = new AcademyListVO { nextUpdateTime = long.MaxValue } };

        public SquadModel Squad { get; } = new() { MySquad = new SquadVO { id = "mine" } };

        public TutorialSwitch Tutorial { get; } = TutorialSwitch.Create();

        /// <summary>
        /// Searches the scene on each read, so it works only after the launch has attached the
        /// mediator to the view, and otherwise throws.
        /// </summary>
        public AcademyListMediator Mediator => ContextView.SceneObject.GetComponentInChildren<AcademyListView>()!.GetComponent<AcademyListMediator>()
            ?? throw new InvalidOperationException("no mediator");

        protected override void MapBindings()
        {
            // The three thresholds are sums of powers of two, so a float such as 0.25f equals the
            // double 0.25 exactly. That lets the tests check a value right on the threshold.
            var constants = new AcademyConstants
            {
                Youth = new AcademyConstants.Types.YouthConfig
                {
                    MaxAgeToSign = MaxAge,
                    ScoutConfig = new YouthScoutConfig { SignThreshold = 0.5, PotentialRevealThreshold = 0.25, SkillRevealThreshold = 0.75 },
                },
            };
            Local.BindValue<IConfigurationModel>(new ConfigurationModel { DraftConfiguration = constants });
            Local.BindValue<IModel<AcademyPlayerEntryVO>>(Players);
            Local.BindValue<IAcademyModel>(Academy);
            Local.BindValue<ISquadModel>(Squad);
            // The switch is declared as a proxy class, but the generated object also implements
            // ITutorialModel, so the cast by way of object succeeds and binds it under the
            // interface.
            Local.BindValue((ITutorialModel)(object)Tutorial);
            Local.BindValue(DispatchProxy.Create<IAssetCache<string, Texture>, FeatureTest.Ignoring>());
            Local.BindSingleton<AcademyListUpdatedSignal>();
            Local.BindSingleton<ApplyActionSignal>();
            Local.BindSingleton<RemoveAcademyPlayerSignal>();
            Local.BindSingleton<StartAcademyNegotiationSignal>();
            Mediate<AcademyListView, AcademyListMediator>();
        }
    }

    /// <summary>
    /// A tutorial model in which only MockDataMode has an answer.
    /// </summary>
    public class TutorialSwitch : DispatchProxy
    {
        public bool MockDataMode { get; set; }

        public static TutorialSwitch Create() => (TutorialSwitch)(object)Create<ITutorialModel, TutorialSwitch>();

        /// <summary>
        /// A property read arrives here as a call to its getter, hence the "get_" in the name.
        /// Other calls yield null.
        /// </summary>
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) =>
            targetMethod?.Name == "get_MockDataMode" ? MockDataMode : null;
    }

    // Writes down each dialog as its kind and text.
    public class Recorder : DispatchProxy
    {
        /// <summary>
        /// DispatchProxy creates the object through its parameterless constructor, so the list
        /// cannot be passed in there. Create swaps this empty one for the test's list before the
        /// factory is used.
        /// </summary>
        private List<string> _shown = [];

        public static IMessageFactory Create(List<string> shown)
        {
            var factory = Create<IMessageFactory, Recorder>();
            ((Recorder)(object)factory)._shown = shown;
            return factory;
        }

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            // The first argument is taken as the text. An error is written as "error" plus the
            // text, and the other two kinds start with their method name, so an unexpected kind of
            // dialog makes the comparison fail.
            if (targetMethod?.Name is "ShowErrorMessage" or "ShowInfoMessage" or "ShowDecisionMessage")
            {
                _shown.Add($"{(targetMethod.Name == "ShowErrorMessage" ? "error" : targetMethod.Name)} {args![0]}");
            }

            return null;
        }
    }
}
