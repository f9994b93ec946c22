/*
 * Checks that the settings screen shows, applies and keeps what the manager chooses, and follows
 * the permission to notify from the first question to the server's list of devices. The sound test
 * compares three views of one setting, the toggle's value, the row's text and colour, and
 * SettingsFacade, and repeats the check after a restart. The notification test attaches a
 * Registrations listener to the server's model before it touches the switch, then waits on that
 * listener for the token to come and go.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.notification.service.api;
using com.brambleworks.pitchdesk.mvcs.settings.model;
using Generated.Orvex.Modules.Push;
using Generated.Tallis;
using Orvex.VELL.Common;
using Pitchdesk.Client.Device;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using Tarn.Core.Services.Publisher;

namespace Pitchdesk.Journeys;

/// <summary>The settings screen, and the game asking for the leave to notify.</summary>
public class SettingsJourneys : Journey
{
    /// <summary>
    /// Gives the toggle's own value, which for the mute rows runs against the text: MuteMusic is
    /// true when the music is muted and its row reads "Off".
    /// </summary>
    private bool IsOn(string toggle) => Game.Wait(toggle).GetComponent<Toggle>()!.Value;

    // The switch's track is lit while the row reads "On".
    private bool LooksOn(string toggle) => Game.Wait(toggle + "/Track").GetComponent<Box>()!.Color == Palette.Accent;

    [Fact]
    public void MutedSoundsStayMutedTheIdIsCopiedAndQuittingKeepsTheClub()
    {
        EnterHome();
        // Taken before quitting, to be compared with the club found after the last restart.
        var club = Get<IClubModel>().MyClub.id;
        OpenSettings();
        Assert.False(IsOn("MuteMusic") || IsOn("MuteSounds"));

        // Each row names what its state tells of, so that a muted row reads "off" and not "mute ... off".
        Assert.Equal(
            ["Music On", "Sound effects On", "Videos On"],
            [Game.TextOf("MuteMusic") + " " + Game.TextOf("MuteMusicState"), Game.TextOf("MuteSounds") + " " + Game.TextOf("MuteSoundsState"),
                Game.TextOf("Videos") + " " + Game.TextOf("VideosState")]);
        // All three tracks are lit although both mute toggles are false, because the track follows
        // the row's wording and not the toggle's value.
        Assert.True(LooksOn("MuteMusic") && LooksOn("MuteSounds") && LooksOn("Videos"));

        Play("""
            click MuteMusic
            click MuteSounds
            click CopyId
            expect Your ID is on the clipboard
            """);
        Assert.Equal($"ID: {Me.id}", Game.Host.Clipboard);
        Assert.True(SettingsFacade.MusicMuted && SettingsFacade.SoundMuted);

        Game.Restart();
        EnterHome();
        OpenSettings();
        Assert.True(IsOn("MuteMusic") && IsOn("MuteSounds"));
        Assert.Equal("Music Off", Game.TextOf("MuteMusic") + " " + Game.TextOf("MuteMusicState"));
        Assert.False(LooksOn("MuteMusic") || LooksOn("MuteSounds"));

        Play("""
            click Quit
            expect Your club is saved
            click DecisionDialog/Confirm
            """);
        Assert.True(Application.IsQuitRequested);
        // Quitting only sets a flag that the test can read, so the restart stands for the player
        // coming back.
        Game.Restart();
        Game.Wait("Header");
        Assert.Equal(club, Get<IClubModel>().MyClub.id);
    }

    [Fact]
    public void AManagerWhoDeclinesIsWarnedAndCanAllowNotificationsInTheSettings()
    {
        EnterHome();
        var tokens = new Registrations();
        // The listener is attached before anything is allowed, so that it can vouch for the empty
        // list as well as for the token that follows.
        Get<IModelUpdatePublisherProvider>()
            .GetModelPublisher(ModuleType.Push, (int)ModelType.ModelRegistrations, RegistrationServerModel.Parser)
            .WithListener(tokens);

        // The question comes by itself after about half a minute on home. Declining it leaves a
        // warning tile, and that tile leads straight to the settings.
        Play("""
            advance 31
            expect Stay in the game
            click DecisionDialog/Cancel
            wait PushWarningTile
            click PushWarningTile
            wait Device
            """);
        Assert.False(IsOn("Push"));
        Assert.Empty(tokens.Known);

        Play("""
            click Push
            expect This computer: notifications
            click DecisionDialog/Confirm
            advance 2
            """);
        // The token makes a round trip through the server, so the list is awaited and not read at
        // once.
        Game.WaitUntil(() => tokens.Known.Count == 1, "the server to list the device's token");
        Assert.True(IsOn("Push"));
        Assert.Equal(NotificationStatus.Allowed.ToString(), Preferences.GetString(LocalNotificationCenter.PermissionKey));

        // The warning has to be gone from home before the settings are opened again, this time
        // through the menu. Switching off asks nothing, so no dialog is answered here.
        Play("""
            click BackButton
            advance 2
            gone PushWarningTile
            click MenuButton
            click SideMenu/Settings
            wait Device
            click Push
            advance 2
            """);
        Game.WaitUntil(() => tokens.Known.Count == 0, "the token to be withdrawn");
        Assert.False(SettingsFacade.PushNotificationsActive);
    }

    /// <summary>
    /// Starts from home, since it waits for the header, and returns once the Device section is
    /// there and has had a second to settle.
    /// </summary>
    private void OpenSettings() => Play("""
        wait Header
        click MenuButton
        click SideMenu/Settings
        wait Device
        advance 1
        """);

    private sealed class Registrations : IMessageUpdated<RegistrationServerModel>
    {
        public IReadOnlyCollection<string> Known { get; private set; } = [];

        /// <summary>
        /// Each message replaces the whole set with the model's keys, so a withdrawn token
        /// disappears without being removed by name.
        /// </summary>
        public void OnMessageUpdated(RegistrationServerModel model) => Known = [.. model.Registrations.Keys];

        public void OnMessageRevoked() => Known = [];
    }
}
