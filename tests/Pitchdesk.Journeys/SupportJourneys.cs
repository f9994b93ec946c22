/*
 * Exercises the services around the game: help desk, push registration, analytics and session
 * recording. The tests reach them through Get and signals, and then look at the screen, the
 * settings or the files that the local back ends write into the profile folder. The constructor
 * brings the game as far as its scene before a test body runs. Effects that take frames are
 * awaited or given a short advance before they are checked.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.config;
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.notification.config;
using com.brambleworks.pitchdesk.mvcs.notification.service.api;
using com.brambleworks.pitchdesk.mvcs.sessionRecording.service.api;
using com.brambleworks.pitchdesk.mvcs.settings.model;
using com.brambleworks.pitchdesk.mvcs.support.config;
using com.brambleworks.pitchdesk.mvcs.support.model;
using com.brambleworks.pitchdesk.mvcs.support.service.api;
using Pitchdesk.Client.Device;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace Pitchdesk.Journeys;

public class SupportJourneys : Journey
{
    /// <summary>
    /// The test framework makes a new instance for each test, so this wait runs before every one of
    /// them.
    /// </summary>
    public SupportJourneys() => Game.WaitUntil(() => Scenes.GetLoaded("gameScene") is not null, "the game scene");

    [Fact]
    public void TheHelpDeskKeepsAMessageWithThePlayersFactsAndGivesTheInputBack()
    {
        // The tag is added before the message is written, because the saved message is expected to
        // carry it.
        Get<ISupportService>().AddTag("payer");
        Get<RequestSupportSignal>().Dispatch(SupportRequestType.NewRequest);
        Get<ISupportService>().ShowConversations();
        Game.Type("My striker [b]vanished");
        Game.Click("Send");
        // The open help desk narrows the layers that take input. Closing it must restore all of
        // them, or the game behind would stay unreachable.
        Assert.NotEqual(WidgetInput.AllLayers, WidgetInput.Layers);
        Game.Click("HelpDesk/Close");
        Game.WaitGone("HelpDesk");
        Assert.Equal(WidgetInput.AllLayers, WidgetInput.Layers);

        Game.Restart();
        // The restart builds a new context, so the service can be fetched again only once that
        // context exists.
        Game.WaitUntil(() => Context.First is not null, "the login");
        Get<ISupportService>().ShowConversations();
        // The square brackets must come back as typed, not be taken as text markup.
        Game.Expect("My striker [b]vanished");
        var message = Scenes.FindComponent<HelpDeskScreen>()!.Desk.Messages.Single();
        Assert.Equal(["payer"], message.Tags);
        Assert.Equal(Application.Version, message.Fields[KnownFields.AppVersion.GetFieldId()]);
    }

    // The field counts what is written, holds a long message whole and says why it will not save it, refuses an emoji
    // with its rule shown, and keeps the focus after Save, so that the next message is typed at once.
    [Fact]
    public void TheFieldCountsRefusesAnEmojiWithItsRuleAndKeepsTheFocusAfterSave()
    {
        Get<ISupportService>().ShowConversations();
        Game.Type("Lost my keeper");
        Assert.Equal("14 / 1,000", Game.TextOf("HelpDesk/Counter"));
        // The space is accepted and the emoji refused, so the draft below ends in a space and the
        // rule lights up.
        Game.Type(" \U0001F600");
        Game.Advance(0.2);
        Assert.Equal("Lost my keeper ", Scenes.FindComponent<HelpDeskScreen>()!.Draft.Value);
        Assert.True(Scenes.FindComponent<HelpDeskScreen>()!.Rule.IsLit);

        var draft = Scenes.FindComponent<HelpDeskScreen>()!.Draft;
        // Ten characters repeated 101 times give 1010, ten over the limit of 1,000. The draft
        // keeps them all, and only the Send button is blocked.
        draft.Value = string.Concat(Enumerable.Repeat("long word ", 101));
        Game.Advance(0.2);
        Assert.Equal(1010, draft.Value.Length);
        Assert.StartsWith("1,010 / 1,000", Game.TextOf("HelpDesk/Counter"));
        Assert.False(Game.Wait("Send").GetComponent<Button>()!.IsUsable);

        draft.Value = "First";
        Game.Click("Send");
        // Nothing clicks the field between the two messages, so the second text arrives only if
        // the focus stayed there after the first was sent.
        Game.Type("Second");
        Game.Click("Send");
        Assert.Equal(["First", "Second"], Scenes.FindComponent<HelpDeskScreen>()!.Desk.Messages.Select(message => message.Text));
    }

    [Fact]
    public void PushRegistrationIsSharedAndSwitchingOffRenewsTheToken()
    {
        var (service, tokens) = (Get<INotificationService>(), new List<string>());
        // Two calls in a row must return the same object, so that a registration under way is
        // shared and not started twice.
        Assert.Same(service.Register(), service.Register());
        Game.WaitUntil(service.IsRegistered, "the registration");
        service.ObtainToken().Done(tokens.Add);

        // The setting is switched on first, so that the wait for it to go off proves that the
        // signal did it.
        SettingsFacade.PushNotificationsActive = true;
        Get<UnregisterPushnotificationsSignal>().Dispatch();
        Game.WaitUntil(() => !SettingsFacade.PushNotificationsActive, "the setting to go off");
        Assert.False(service.IsRegistered());

        Get<InitNotificationSignal>().Dispatch();
        Game.WaitUntil(service.IsRegistered, "the second registration");
        service.ObtainToken().Done(tokens.Add);
        // Two distinct entries mean that both tokens arrived and that the second differs from the
        // first.
        Assert.Equal(2, tokens.Distinct().Count());
    }

    [Fact]
    public void EachBackEndWritesItsOwnFormWithoutAddressesUntilItIsDropped()
    {
        var analytics = Get<IAnalyticsService>();
        analytics.SendDesignEvent("match.init", [new("type", "ann@club.example"), new("home", true), new("minute", 3)]);
        analytics.SendDesignEvent("a:b:c:d:e", [new("lost", null)]);
        // Switches one back end off between events, so the tutorial event may reach only the other
        // one.
        Get<AnalyticsConfigurationUpdatedSignal>().Dispatch(new() { enabledServices = new() { ["GameAnalyticsService"] = false } });
        analytics.SendTutorialEvent("start", "t1");

        var (game, cloud) = (Read(LocalGameAnalytics.FileName), Read(LocalCloudAnalytics.FileName));
        // The design line ends after five parts joined by colons: match.init, type, the masked
        // address, home and True. The minute therefore has no place here, while the cloud file
        // keeps it and writes true as 1.
        Assert.Contains("design match.init:type:<address>:home:True 1", game);
        Assert.Contains("design a:b:c:d:e 1", game);
        Assert.DoesNotContain("tutorial:start", game);
        Assert.Contains("match_init type=<address>, home=1, minute=3", cloud);
        Assert.Contains("TutorialEvent action=start, tutorialId=t1", cloud);
        // The event whose only parameter is null appears in the game file but not in the cloud
        // file.
        Assert.DoesNotContain("a_b_c", cloud);
    }

    [Fact]
    public void ARecordingPausesWhileThePlayerTypesAndDropsEventsMeanwhile()
    {
        var recording = Get<ISessionRecordingService>();
        recording.Init("test");
        recording.StartRecording();
        Get<ISupportService>().ShowConversations();
        // The recorder needs some frames to notice the open help desk; an event sent at once could
        // still be recorded. The advance after closing serves the resumption in the same way.
        Game.Advance(0.5);
        recording.RecordEvent("unseen");
        Game.Click("HelpDesk/Close");
        Game.Advance(0.5);
        recording.RecordEvent("seen");
        // The (?s) option lets the dots cross line ends, so the pattern checks the order over the
        // whole file: start, pause, stop, start again, then the event.
        Assert.Matches("(?s)start.*operation:pause.*stop.*start.*event seen", Read(LocalSessionRecorder.FileName));
        Assert.DoesNotContain("unseen", Read(LocalSessionRecorder.FileName));
    }

    private static string Read(string file) => File.ReadAllText(Path.Combine(Application.ProfilePath, file));
}
