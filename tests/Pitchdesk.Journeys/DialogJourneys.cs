/*
 * Tests dialogs, toasts, rumours and the status banner on a bare scene, without entering a club.
 * The constructor starts the game with an entry point that loads the texts, adds the listener for
 * the back key and attaches the dialog root, which the tests share as _root. Messages are then
 * raised through UiMessageFactory or built from templates, and the tests follow on screen how they
 * stack, queue and close.
 */
using com.brambleworks.pitchdesk.mvcs.rumors.view;
using com.brambleworks.pitchdesk.mvcs.rumors.view.templates;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace Pitchdesk.Journeys;

public class DialogJourneys : Journey
{
    /// <summary>
    /// Set by the entry point and not by the constructor itself, so it is valid only once Start has
    /// run that.
    /// </summary>
    private SceneObject _root = null!;

    public DialogJourneys() => Start(options => options with
    {
        EntryPoint = () =>
        {
            TranslationLoader.LoadBuiltIn();
            SceneObject.Create("BackKey").AddComponent<HardwareBackButtonListener>();
            _root = DialogTemplates.Root().AttachTo(null);
        },
    });

    /// <summary>
    /// Counts the covers that are switched on; stacked dialogs each bring one, but only one may dim
    /// the screen.
    /// </summary>
    private int Scrims => _root.GetComponentsInChildren<UiModalCover>().Count(dialog => dialog.cover.Enabled);

    [Fact]
    public void StackedDialogsDimOnceAndADoubleClickConfirmsOnce()
    {
        var answers = new List<string>();
        var lower = UiMessageFactory.ShowDefaultDecisionMessage("Sell?", "Lower", null, () => answers.Add("kept"))!;
        var upper = UiMessageFactory.ShowDefaultDecisionMessage("Really?", "Upper", () => answers.Add("sure"))!;
        Game.Advance(1);
        Assert.Equal(1, Scrims);

        var confirm = upper.SceneObject.FindDescendant("Confirm")!.GetComponent<Widget>()!.ScreenRect.Center;
        Game.ClickAt(confirm);
        // The second click goes straight to the button, so it arrives even though the first has
        // already begun to close the dialog.
        WidgetInput.Click(upper.SceneObject.FindDescendant("Confirm")!);
        // The lower dialog is current at once, while the upper one is still leaving the screen.
        Assert.Same(lower.SceneObject, UiMessageFactory.instance!.currentMessage);
        Game.WaitGone("\"Really?\"");
        Game.Advance(0.1);
        Assert.Equal(1, Scrims);

        Game.Press(Key.Escape);
        Game.WaitGone("DecisionDialog");
        // One "sure" shows that the double click counted once; "kept" comes from Escape, which
        // runs the lower dialog's cancel callback.
        Assert.Equal(["sure", "kept"], answers);
    }

    [Fact]
    public void ABlockingErrorRefusesOthersAndAThrowingCallbackStillCloses()
    {
        var observer = _root.GetComponentInChildren<ConnectionObserverView>()!;
        observer.ShowConnectionErrorMessage(isOnline: false);
        Game.Expect("Connection lost");
        Assert.False(Game.IsVisible("Ok"));
        // While the blocking error stands, a further error is turned away and the factory returns
        // null.
        Assert.Null(UiMessageFactory.ShowDefaultErrorMessage("Refused"));

        observer.ShowConnectionErrorMessage(isOnline: true);
        Game.WaitGone("ErrorDialog");
        // A logged error would otherwise fail the run. The tolerance also demands that the
        // exception really comes.
        Game.Tolerate("InvalidOperationException: broken callback");
        UiMessageFactory.ShowDefaultErrorMessage("Shown", callback: () => throw new InvalidOperationException("broken callback"));
        Game.Click("Ok");
        Game.WaitGone("ErrorDialog");
    }

    /// <summary>
    /// The empty case makes sure that confirming without typing answers with an empty string, not
    /// with null.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Quay")]
    public void AnInputAnswersWithWhatWasTyped(string typed)
    {
        string? answer = null;
        UiMessageFactory.ShowDefaultInputMessage("Name?", "Club", confirmCallback: text => answer = text);
        Game.Advance(0.5);
        Game.Type(typed);
        Game.Press(Key.Enter);
        Game.WaitGone("InputDialog");
        Assert.Equal(typed, answer);
    }

    [Fact]
    public void ToastsShowInTurnPastDuplicatesAndDestroyedOnes()
    {
        // Five messages are asked for and three appear: "Lost" is destroyed before its turn, and
        // the second "Second" is dropped as a duplicate.
        var toasts = "Lost,First,Second,Second,Third".Split(',').Select(text => UiMessageFactory.ShowDefaultInfoMessage(text)!).ToList();
        toasts[0].SceneObject.Destroy();
        foreach (var text in (string[])["First", "Second", "Third"])
        {
            Game.Expect(text, patience: 1);
            Assert.Equal(1, Game.Count("Toast"));
            Game.WaitGone($"\"{text}\"", patience: 4);
        }
    }

    [Fact]
    public void ARumorTellsItsMessageOrItsLinksHeadlineAndTakesItsTurnWithTheToasts()
    {
        UiMessageFactory.ShowDefaultInfoMessage("Toast first");
        var plain = ShowRumor("A striker joins the leaders", "Rumour", MenuLinkOptions.None);
        var linked = ShowRumor("Talks are under way", "Talks at the Rovers", MenuLinkOptions.Squad);
        // Without its widgets a rumour shows nothing and must not hold up those behind it.
        SceneObject.Create("Bare").AttachTo(_root).AddComponent(new UIRumorMessage()).ShowNotification("Lost", "Lost");

        Assert.Equal("A striker joins the leaders", plain.headline!.Text);
        Assert.Equal("Talks at the Rovers", linked.headline!.Text);
        // The rumour has its text already but stays inactive until the toast before it has gone.
        Assert.False(plain.SceneObject.ActiveSelf);
        foreach (var text in (string[])["Toast first", "A striker joins the leaders", "Talks at the Rovers"])
        {
            // The short patience is the point: a bare or finished message that held up the queue
            // would make the next one late.
            Game.Expect(text, patience: 1);
            Game.WaitGone($"\"{text}\"", patience: 8);
        }

        UiMessageFactory.ShowDefaultInfoMessage("Toast after");
        Game.Expect("Toast after", patience: 1);
    }

    /// <summary>
    /// The built message is still inactive, so the search has to include inactive objects to find
    /// it.
    /// </summary>
    private UIRumorMessage ShowRumor(string message, string headline, MenuLinkOptions option)
    {
        var rumor = RumorTemplates.Message.Build().AttachTo(_root).GetComponentInChildren<UIRumorMessage>(includeInactive: true)!;
        rumor.ShowNotification(message, headline, false, option, null, AbstractUiMessage.MessageType.info);
        return rumor;
    }

    [Fact]
    public void TheBannerSkipsAQuickSuccessAndReportsSlowAndFailedRequests()
    {
        var binder = new InjectionBinder();
        binder.BindSingleton<ShowStatusMessageSignal>();
        binder.BindSingleton<IStatusMessageQueue, StatusMessageQueue>();
        var queue = (StatusMessageQueue)binder.Get<IStatusMessageQueue>();
        var banner = NoticeTemplates.StatusBanner().AttachTo(_root).GetComponentInChildren<StatusMessageView>()!;
        queue.ShowStatusMessageSignal.AddListener(banner.SetData);
        // Succeeds before the queue is first advanced, so it never reaches the banner.
        queue.ScheduleDefaultMessage().Success();
        var slow = queue.ScheduleMessage("Building", "Digging", 1000);
        queue.ScheduleMessage("Signing", "Writing", 2000).Fail("No ink");
        // Nothing is due yet at this moment, not even the request that has already failed.
        Assert.False(queue.MoveNext());

        Game.Advance(1);
        // The first message's delay of 1000 has now run out, after one second of game time.
        Assert.True(queue.MoveNext());
        banner.Data = queue.Current;
        // An unanswered request stays on the banner however long it takes; here five seconds pass
        // before its success replaces the text.
        Game.Advance(5);
        Game.Expect("Digging", patience: 0.1);
        slow.Success("Built");
        Game.Expect("Built", patience: 1);
        Game.WaitUntil(() => banner.Data is null, "the banner to close", patience: 2);
        Assert.True(queue.MoveNext());
        // The failure is reported in its turn, after the slow request's banner has closed.
        Assert.Equal("No ink", queue.Current!.body);
    }

    [Fact]
    public void ALocalisedLabelKeepsItsParametersWhenTheLanguageChanges()
    {
        Kit.Label("Score", out var label).AttachTo(_root);
        WidgetUtils.LocalizeLabel(label, "live_match_notification_goal", "Harwick");
        VellLocalization.Set("De", "live_match_notification_goal", "Tor für {0}!");
        // The label was filled before the switch, so it must look up its key again and put the
        // kept "Harwick" into "Tor für {0}!".
        VellLocalization.language = "De";
        Game.Expect("Tor für Harwick!");
    }
}
