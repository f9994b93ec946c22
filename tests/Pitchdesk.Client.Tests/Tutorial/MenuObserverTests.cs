/*
 * Checks the observers that decide when a tutorial step is done, and the validator that limits
 * where a guided player may be dropped. Most tests boot an observer through the base class, cause
 * the event it waits for (a click, a sale, time, a screen's signal) and read the base's Finished
 * count. Observers that need prepared tags read them from one tutorial instance, which the
 * constructor serves through a proxy model. Where an observer cannot do its work, the tests take
 * the logged exception and check that the step still goes on or falls back to the default
 * observer.
 */
using System.Reflection;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.view.ui;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.view.validator;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Squad;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;
using FieldPosition = Generated.Tallis.Types.FieldPosition;

namespace Pitchdesk.Client.Tests.Tutorial;

public sealed class MenuObserverTests : ObserverTest
{
    private readonly TutorialInstanceVO _instance = new();

    public MenuObserverTests()
    {
        // The proxy hands out the same instance that the tests hold, so tags a test prepares after
        // construction are seen by an observer booted later.
        var model = DispatchProxy.Create<ITutorialModel, InstanceOnly>();
        ((InstanceOnly)(object)model).Instance = _instance;
        Binder.BindValue(model);
        Binder.BindSingleton<FieldPlayerSoldSignal>();
    }

    [Fact]
    public void A_button_built_late_is_found_and_its_click_finishes_before_its_own_action()
    {
        Boot<ButtonClickedObserver>(new Configuration { ButtonName = "BuyButton" });
        RunFrames(3);
        // The observer has already looked for three frames in vain, so it must keep searching and
        // not give up after its first look.
        var button = SceneObject.Create("BuyButton").AddComponent(new Button());
        var finishedBeforeAction = false;
        // This handler is added before another frame runs, so it is there before the observer's
        // search can go on. Reading Finished inside it shows that the observer still gets its turn
        // first.
        button.OnClick.Add(() => finishedBeforeAction = Finished == 1);
        RunFrames();

        WidgetInput.Click(button.SceneObject);

        Assert.True(finishedBeforeAction);
        Assert.Empty(TakeLogged(LogLevel.Exception));
    }

    [Fact]
    public void A_button_that_never_shows_is_reported_and_the_step_goes_on()
    {
        Boot<ButtonClickedObserver>(new Configuration { ButtonName = "Nowhere" });
        // Four frames are within the search's patience and seven are past it. Giving up logs the
        // exception and finishes the step, so a missing button cannot hold the tutorial.
        RunFrames(4);
        Assert.Equal(0, Finished);

        RunFrames(3);

        Assert.Contains("Could not find button with name Nowhere", Assert.Single(TakeLogged(LogLevel.Exception)).ToString());
        Assert.Equal(1, Finished);
    }

    [Fact]
    public void A_timed_step_ends_after_its_wait_unless_it_ended_before()
    {
        Boot<TimeOutStepObserver>(new Configuration { WaitTime = 2.5f, HasFinishOption = false });
        // 2.48 s lies just short of the 2.5 s wait, and two more frames carry the clock over it.
        RunSeconds(2.48f);
        Assert.Equal(0, Finished);
        RunFrames(2);
        Assert.Equal(1, Finished);

        var observer = Boot<TimeOutStepObserver>(new Configuration { WaitTime = 1 });
        observer.ShutDown();
        RunSeconds(2);
        // The 1 is left from the first observer. The second was shut down before its 1 s ran out,
        // so the two seconds add nothing.
        Assert.Equal(1, Finished);
    }

    /// <summary>
    /// With no tag any player will do, and slots is the least number of active skill slots he
    /// needs: 1 active fails a demand for 2, and a demand for 0 accepts him. With a tag, the sold
    /// player's id must be the prepared one: "sold" leads to p1 and passes, "other" leads to p2 and
    /// fails.
    /// </summary>
    [Theory]
    [InlineData("", "", 0, 1, true)]
    [InlineData("", "", 2, 1, false)]
    [InlineData("", "", 2, 2, true)]
    [InlineData("sold", "any", 0, 0, true)]
    [InlineData("other", "any", 0, 0, false)]
    public void A_sale_finishes_the_step_only_for_the_player_the_script_names(string tag, string targetTag, int slots, int playerSlots, bool finishes)
    {
        _instance.preparedTags["sold"] = "p1";
        _instance.preparedTags["other"] = "p2";
        // The player has three slots in each case and only the first playerSlots of them are
        // active, so counting slots without looking at Active would give 3 and pass the failing
        // case.
        var player = new FieldPlayerVO
        {
            id = new ObjectId("p1"),
            skillSlots = [.. Enumerable.Range(0, 3).Select(i => new FieldPlayerSkillVo { slot = new SkillSlots.Types.SkillSlot { Active = i < playerSlots } })],
        };
        Boot<FieldPlayerSoldObserver>(new Configuration { TutorialTag = tag, TargetTag = targetTag, ActiveSkillSlots = slots });

        Binder.Get<FieldPlayerSoldSignal>().Dispatch(player, false);

        Assert.Equal(finishes ? 1 : 0, Finished);
    }

    [Fact]
    public void A_sale_step_naming_an_unprepared_tag_cannot_boot()
    {
        // Bound by hand, since the generic Boot asserts that the named observer comes back, and
        // here the boot must fall back to DefaultStepObserver.
        Binder.BindTransient<ITutorialStepObserver, FieldPlayerSoldObserver>(nameof(FieldPlayerSoldObserver));
        var configuration = new Configuration { TutorialTag = "missing", TargetTag = "any" };

        Assert.IsType<DefaultStepObserver>(Boot(Step(new() { Name = nameof(FieldPlayerSoldObserver), Configuration = configuration })));
        Assert.Contains("could not resolve fieldPlayer id for tag missing", Assert.Single(TakeLogged(LogLevel.Exception)).ToString());
    }

    /// <summary>
    /// The slot has id 4 and the guided player is p1, a goalkeeper. Without a slot index the
    /// position must suit him, and the slot must be empty or show p1 himself. With an index, the id
    /// decides: 4 accepts a striker's slot that holds p2, while 3 refuses even an empty
    /// goalkeeper's slot.
    /// </summary>
    [Theory]
    [InlineData(null, FieldPosition.Goalkeeper, null, true)]
    [InlineData(null, FieldPosition.Goalkeeper, "p1", true)]
    [InlineData(null, FieldPosition.Goalkeeper, "p2", false)]
    [InlineData(null, FieldPosition.Striker, null, false)]
    [InlineData(4, FieldPosition.Striker, "p2", true)]
    [InlineData(3, FieldPosition.Goalkeeper, null, false)]
    public void A_guided_player_drops_only_on_a_slot_that_suits_him(int? slotIndex, FieldPosition position, string? shown, bool allowed)
    {
        var player = new FieldPlayerVO { id = new ObjectId("p1"), bestPosition = FieldPosition.Goalkeeper };
        var slot = SceneObject.Create("Slot").AddComponent(new UiFieldPlayerSlot { id = 4, Position = new FormationPositionVO { FieldPosition = position } });
        // The card is a child of the slot and is what the drop lands on, so the validator has to
        // find the slot from an object below it.
        var card = SceneObject.Create("Card", slot.SceneObject).AddComponent(new Shown { Data = shown is null ? null : new FieldPlayerVO { id = new ObjectId(shown) } });
        var validator = new FieldPlayerDropInputValidator(player, "Drop", slotIndex);

        // The validator was made with "Drop" and is asked about "drop", so the input's name must
        // match whatever its case.
        Assert.Equal(allowed, validator.IsInputAllowed(player, card.SceneObject, "drop"));
        // An object with no slot around it is refused in each case, even where the player and the
        // input name match.
        Assert.False(validator.IsInputAllowed(player, SceneObject.Create("Elsewhere"), "drop"));
    }

    [Fact]
    public void A_screen_signal_finishes_the_step_while_the_screen_is_open_and_stops_counting_after_shut_down()
    {
        // No PingScreen has been spawned yet, so there is no signal to listen to; the observer
        // logs that and finishes the step at once.
        Boot<PingedObserver>(configuration: null);
        Assert.Contains("PingScreen is not open", Assert.Single(TakeLogged(LogLevel.Exception)).ToString());
        Assert.Equal(1, Finished);

        var screen = Spawn(new PingScreen());
        // The signal must come from the screen's own context, because the observer listens to that
        // instance. It is mapped before the boot so that the observer finds it.
        var pinged = screen.MapContext(new PingContext()).Get<PingedSignal>();
        var observer = Boot<PingedObserver>(configuration: null);
        pinged.Dispatch(7);
        Assert.Equal(2, Finished);

        observer.ShutDown();
        var others = 0;
        pinged.AddListener(_ => others++);
        // A second observer is booted and shut down beside a foreign listener, to show that it
        // takes off its own listener and leaves the other. The dispatch of 8 then leaves Finished
        // at 2 and brings others to 1.
        Boot<PingedObserver>(configuration: null).ShutDown();
        pinged.Dispatch(8);
        Assert.Equal((2, 1), (Finished, others));
    }

    private sealed class PingScreen : ContextView;

    private sealed class PingedSignal : Signal<int>;

    private sealed class PingContext : Context
    {
        protected override void MapBindings() => Local.BindSingleton<PingedSignal>();
    }

    /// <summary>
    /// Names the screen, the signal and the listener's shape as type arguments; the base does the
    /// finding and listening, and this class says only what a dispatch does. The number sent is
    /// ignored.
    /// </summary>
    private sealed class PingedObserver : ScreenSignalObserver<PingScreen, PingedSignal, Action<int>>
    {
        protected override Action<int> Listener() => _ => FinishStep();
    }

    /// <summary>
    /// Gives the card a Data that the validator can read through IRenderer to learn which player is
    /// shown; null stands for an empty slot.
    /// </summary>
    private sealed class Shown : Component, IRenderer<FieldPlayerVO>
    {
        public FieldPlayerVO? Data { get; set; }
    }

    public class InstanceOnly : DispatchProxy
    {
        public TutorialInstanceVO Instance { get; set; } = new();

        /// <summary>
        /// The getter is matched by its name as text, so renaming the property on the model would
        /// make this return null without a compile error.
        /// </summary>
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) =>
            targetMethod?.Name == "get_TutorialInstance" ? Instance : null;
    }
}
