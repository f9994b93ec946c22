/*
 * Checks the overlays that come up over home: task rewards, the contract, queued pop-ups, the
 * notifications question, announcements and the e-mail request. The constructor brings each test
 * to a home screen with tasks and a loaded budget. Tests then cause an overlay by recording
 * triggers on the server with Record, by dispatching signals, or by letting game time pass, and
 * close it as a player would. Many results depend on timing, so the waits are part of what is
 * tested.
 */
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.inbox.config;
using com.brambleworks.pitchdesk.mvcs.inbox.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.enums;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.managertask.model.api;
using com.brambleworks.pitchdesk.mvcs.notification.controller;
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Tracking;
using Pitchdesk.Engine;
using Pitchdesk.LocalServer;
using Pitchdesk.Widgets;
using ProtoDateTime = Generated.Orvex.Types.DateTime;

namespace Pitchdesk.Journeys;

public class OverlayJourneys : Journey
{
    /// <summary>
    /// The test framework builds a new instance for each test, so this runs before every one. The
    /// budget has to be loaded here because several tests compare it with a later value.
    /// </summary>
    public OverlayJourneys()
    {
        EnterHome();
        Game.Wait("ManagerTasks");
        Game.WaitUntil(() => Budget > 0, "the budget");
    }

    private static long Budget => Get<IBudgetModel>().GetCurrentBudget();

    [Fact]
    public void AFinishedTaskIsStruckThroughPaysOnceAndStaysCollected()
    {
        // Must be read before the trigger is recorded, or the reward could already be in it.
        var before = Budget;

        Record(TriggerType.SquadContextVisited);
        Play("""
            expect Squad met
            click Collect
            gone ManagerTaskRewardOverlay
            advance 5
            """);
        Assert.Equal(before + 200_000, Budget);
        Assert.Contains(Scenes.FindComponents<Label>(), label => label.Text == "[s]Meet your squad[/s]");

        Game.Restart();
        // EnterHome returns the pop-ups it met on the way, so this shows that the collected reward
        // is not offered again.
        Assert.DoesNotContain("ManagerTaskRewardOverlay", EnterHome());
        Assert.Equal(before + 200_000, Budget);
    }

    [Fact]
    public void AfterTheLastTaskTheContractIsSignedAndTheTileGoes()
    {
        var tasks = Get<IManagerTaskModel>().GetAll();
        // Records each trigger valued above AccountCreated except the one for collected rewards,
        // which finishes all the tasks at once.
        Record([.. Enum.GetValues<TriggerType>()
            .Where(type => type is > TriggerType.AccountCreated and not TriggerType.ManagerTasksRewardCollected)]);
        foreach (var _ in tasks)
        {
            Game.Click("Collect");
            Game.WaitGone("ManagerTaskRewardOverlay");
        }

        // Lets the last rewards be booked before the balance is read, so that the difference below
        // is the contract's money alone.
        Game.Advance(3);
        var before = Budget;
        Game.Click("SignContract");
        Game.DragBy("Sign/Thumb", new(1400, 0));
        Game.WaitGone("ManagerContractTutorialOverlay");
        Game.Advance(3);

        Assert.Equal(before + 3_000_000, Budget);
        Assert.False(Game.IsVisible("ManagerTasks"));
    }

    [Fact]
    public void WhileTheCupIsOnTheTaskListSaysWhyItIsEmpty()
    {
        Assert.True(Game.IsVisible("ManagerTasks/Task_0"));
        Assert.False(Game.IsVisible("CupUnderWay"));

        // A day later the cup is under way. EnterGame is used here, and the wait below makes sure
        // home has caught up.
        Game.Restart(TimeSpan.FromDays(1).TotalSeconds);
        EnterGame();
        Game.Wait("ManagerTasks/CupUnderWay");

        Assert.False(Game.IsVisible("ManagerTasks/Task_0"));
        Assert.True(Game.IsVisible("ManagerTasks/Remaining"));
    }

    [Fact]
    public void OverlaysShowInTurnAndEscapeClosesOnlyTheOneThatIsUp()
    {
        var open = Get<OpenOverlaySignal>();
        // The first overlay has no prefab. The error it logs is expected, and the two behind it
        // must still get their turn.
        Game.Tolerate("There is no overlay Prefabs/Overlays/NoSuchOverlay");
        open.Dispatch(new TutorialOverlayParameter("NoSuchOverlay"));
        open.Dispatch(new RewardOverlayParameter { OverlayDataVO = new RewardVO { currency2 = 25 } });
        open.Dispatch(new PackEarnedOverlayParameter { OverlayDataVO = new BoosterPackVO { type = BoosterPackType.elite_pack } });

        Game.Expect("25 coins");
        Assert.False(Game.IsVisible("PackOverlay"));
        Play("""
            key Escape
            expect Elite Pack
            key Escape
            gone PackOverlay
            """);

        // Two Escapes closed two overlays, and neither press went on to raise a dialog behind
        // them.
        Assert.False(Game.IsVisible("DecisionDialog"));
    }

    [Fact]
    public void EscapeGoesBackWhileAPopUpWaitsToOpen()
    {
        // Meeting the squad completes a task, whose reward pops up only after a moment.
        Play("""
            click MenuButton
            click SideMenu/squad
            click SquadTile
            wait Profile
            advance 0.4
            key Escape
            gone Profile
            wait ManagerTaskRewardOverlay
            """);
        // The reward that was held back still opens afterwards, and the next Escape closes it
        // instead of moving the menu.
        Play("""
            key Escape
            gone ManagerTaskRewardOverlay
            """);
    }

    [Fact]
    public void TheNotificationsQuestionThatFoundTheScreenBusyIsAnsweredBeforeThePopUpStepEnds()
    {
        // Half a minute after home the question finds the squad open, and tries again a quarter of a minute later.
        Play("""
            click MenuButton
            click SideMenu/squad
            click SquadTile
            wait Profile
            popups
            """);
        // Up to 60 seconds are allowed, since the question is first tried half a minute after
        // home.
        Game.WaitUntil(() => ValidatePushRegistrationCommand.IsRetryingForAFreeScreen, "the question to find the screen busy", 60);
        Play("""
            key Escape
            gone Profile
            """);

        Assert.Contains("DecisionDialog", Game.ClosePopUps());
        // Twenty seconds outlast the quarter of a minute between tries, so a retry still pending
        // after the pop-up step would show itself here.
        Game.Advance(20);
        Assert.False(Game.IsVisible("DecisionDialog"), "A question came after the pop-up step had ended.");
        Play("click MenuButton");
    }

    [Fact]
    public void TheTaskReminderClosesOnceItsCountdownHasRun()
    {
        // The notifications' question comes first; the reminder waits until it is answered.
        AllowNotifications();

        // The overlay and its assistant figure are destroyed a moment after they have faded out.
        Game.Wait("ManagerTaskOverlay", patience: 400);
        Play("""
            click ManagerTaskOverlay/Close
            gone ManagerTaskOverlay
            advance 1
            """);
    }

    [Fact]
    public void ABlockingAnnouncementWinsAndTheNoticeBehindItIsShownOnceAfterwards()
    {
        var announce = Get<SystemMessagesUpdatedSignal>();
        // The same object is sent three times. Announcement gives each message a random id, so a
        // newly made copy would count as another notice.
        var notice = Announcement("New season", age: 1, isBlocking: false);

        // The notice comes first in the list and is newer, by 1 ms against 2, so only the blocking
        // flag can put the other in front.
        announce.Dispatch([notice, Announcement("Closed today", age: 2, isBlocking: true)]);
        Game.Expect("Closed today");

        // Leaving the blocking message out of the list is what lifts it; the notice then takes its
        // place without being sent anew.
        announce.Dispatch([notice]);
        Game.WaitGone("\"Closed today\"");
        Game.Click("UpdateDialog/Confirm");
        Game.WaitGone("UpdateDialog");

        announce.Dispatch([notice]);
        Game.Advance(1);
        Assert.False(Game.IsVisible("UpdateDialog"));
    }

    [Fact]
    public void AfterThreeDaysTheClubIsSecuredWithAnAddressThatIsSentOnlyWhenWhole()
    {
        // Slightly more than three days, so that the limit has surely passed.
        Game.Restart(TimeSpan.FromDays(3.1).TotalSeconds);
        EnterGame();

        // Three days away have brought level-ups, the day's reward and news, which may come first.
        Game.ClosePopUps(until: "RequestEmailOverlay/Email");
        Game.Click("Email");
        // Half an address with leading blanks: the hint must appear, and Enter must neither send
        // nor close the overlay.
        Game.Type("  manager@example");
        Game.Wait("RequestEmailOverlay/Invalid");
        Play("""
            key Enter
            advance 1
            """);
        Assert.True(Game.IsVisible("RequestEmailOverlay"));

        Game.Click("Email");
        // Typing adds to what is already in the field. The trailing blanks, like the leading ones,
        // must be gone from the address the server stores.
        Game.Type(".com  ");
        Game.WaitGone("RequestEmailOverlay/Invalid");
        Game.Click("Send");
        Game.Expect("We have sent you a link");
        Game.WaitGone("RequestEmailOverlay");
        var backend = Game.Server.Backend;
        Assert.Equal("manager@example.com", backend.Run(() => backend.Get<EmailLogins>().CredentialsOf($"{Me.id}").Email));
    }

    /// <summary>
    /// The age is in milliseconds and is taken off the current game time, so a larger number means
    /// an older message.
    /// </summary>
    private static SystemMessageVO Announcement(string text, int age, bool isBlocking) => new()
    {
        id = ObjectId.Random(),
        header = new Dictionary<string, string> { ["en"] = text },
        body = new Dictionary<string, string> { ["en"] = text },
        isBlocking = isBlocking,
        DtUpdated = ProtoDateTime.FromMsTimestamp(GameTimer.Now - age),
    };

    /// <summary>
    /// Books the triggers on the server for the current manager, as if he had done the deeds, so
    /// the game must have been entered. It does not wait for the client to notice; callers wait for
    /// the overlay.
    /// </summary>
    private void Record(params TriggerType[] triggers)
    {
        var backend = Game.Server.Backend;
        backend.Run(() => Array.ForEach(triggers, trigger => backend.Get<Triggers>().Record(Me.id.ToString(), trigger)));
    }
}
