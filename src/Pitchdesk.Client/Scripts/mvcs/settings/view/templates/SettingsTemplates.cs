using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.settings.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.settings.view.templates;

/// <summary>The settings screen: this device's switches and language, the account, and the club.</summary>
public static class SettingsTemplates
{
    public const string Screen = "SettingsContext";

    // Each entry is named by the language's code and written in that language; only those with texts show.
    private static readonly (string Code, string Name)[] Languages =
    [
        ("En", "English"), ("De", "Deutsch"), ("Es", "Español"), ("Fr", "Français"), ("It", "Italiano"),
        ("Nl", "Nederlands"), ("Pl", "Polski"), ("Pt", "Português"), ("Ru", "Русский"), ("Tr", "Türkçe"),
    ];

    private const int OpenLinkLimit = 2_000;
    private const int LanguageWidth = 360;

    private static readonly Template Spinner = new("Spinner", () => Kit.Spinner().Pin(Pivot.Right, Gap.Medium).With(new SpinnerFeature()));

    [Template(MenuUtil.BasePath + Screen)]
    private static SceneObject Settings()
    {
        var device = Kit.Card("Device", "screen_settings_device",
            Setting("MuteMusic", "screen_settings_music", out var music, out var musicState, checkedMeansOff: true),
            Setting("MuteSounds", "screen_settings_sounds", out var sounds, out var soundsState, checkedMeansOff: true),
            Setting("Videos", "screen_settings_videos", out var videos, out var videosState, checkedMeansOff: true),
            Setting("Push", "screen_settings_push", out var push, out var pushState),
            Kit.Divider(),
            Kit.Row(Gap.Medium,
                Kit.Icon("translate", Metrics.Icon, Palette.Muted),
                Kit.Text("screen_settings_language").Flex(),
                Kit.Row(Gap.None,
                        Kit.Pages("Languages", out var pager, Languages.Select(entry => Kit.Literal(entry.Name, Typography.Strong).TextAt(Pivot.Center).Named(entry.Code)))
                            .With(new LanguageSelectionListView { centerOnChild = pager }))
                    .Width(LanguageWidth)
                    .Height(Metrics.ControlHeight),
                Kit.Label("Language", out var language, Typography.Small).Tinted(Palette.Muted)));

        var account = Kit.Card("Account", "screen_settings_account",
            Kit.Row(Gap.Medium,
                Kit.Label("PlayerId", out var playerId, Typography.Body).Flex(),
                Kit.SecondaryButton("CopyId", "screen_settings_copy_id", out var copy, "content-copy")),
            Kit.Divider(),
            EmailEntry(),
            Kit.Divider(),
            Kit.Text("screen_settings_open_link", Typography.Small).Tinted(Palette.Muted),
            Kit.Row(Gap.Small,
                Kit.TextField("OpenLinkInput", out var link, "screen_settings_open_link_hint", OpenLinkLimit).Flex(),
                Kit.SecondaryButton("OpenLink", "screen_settings_open_link_button", out var open, "link-variant")));

        var club = Kit.Card("ClubSettings", "screen_settings_club",
            Kit.SecondaryButton("EditLogo", "screen_settings_edit_logo", out var logo, "shield-edit-outline"),
            Kit.SecondaryButton("RevokePrivacy", "screen_settings_revoke_privacy", out var revoke, "shield-account-outline").As(out var revokeButton),
            Kit.Spacer(),
            Kit.DangerButton("Quit", "screen_settings_quit", out var quit, "exit-to-app"));

        var view = new SettingsView
        {
            muteMusicToggle = music,
            muteSoundsToggle = sounds,
            videoSupportedToggle = videos,
            pushnotificationsToggle = push,
            musicMuteLabel = musicState,
            soundMuteLabel = soundsState,
            videoSupportedLabel = videosState,
            pushnotificationsStateLabel = pushState,
            languageLabel = language,
            myPlayerId = playerId,
            revokePrivacyPolicyButton = revokeButton,
            spinnerTemplate = Spinner,
        };
        music.OnChange.Add(() => view.SetMusicMute(music));
        sounds.OnChange.Add(() => view.SetSoundMute(sounds));
        videos.OnChange.Add(() => view.SetVideoSupported(videos));
        push.OnChange.Add(() => view.RegisterPushnotifications(push));
        pager.Centered += entry => view.SetLanguageText(entry.Name);
        copy.OnClick.Add(view.CopyPlayerId);
        logo.OnClick.Add(view.OnEditLogo);
        revoke.OnClick.Add(view.OnRevokePrivacyPolicyButtonClicked);
        quit.OnClick.Add(view.Logout);
        open.OnClick.Add(() => view.OpenLink(link));
        link.OnSubmit.Add(() => view.OpenLink(link));

        return Kit.Page(Screen,
                Kit.Columns(Gap.Medium, device.Flex(), account.Flex(), club.Flex()).Flex())
            .With(view)
            .With(new SettingsBootstrap());
    }

    // Music, sounds and videos are toggled as muted or switched off, which their labels tell as "Off".
    private static SceneObject Setting(string name, string key, out Toggle toggle, out Label state, bool checkedMeansOff = false) =>
        Kit.Row(Gap.Medium,
            Kit.Switch(name, key, out toggle, checkedMeansOff).Flex(),
            Kit.Label(name + "State", out state, Typography.Small).Tinted(Palette.Muted).Width(Metrics.ControlHeight * 2));

    private static SceneObject EmailEntry()
    {
        var required = Kit.Icon("email-alert-outline", Metrics.LargeIcon, Palette.Warning).As(out var unverified);
        var pending = Kit.Icon("email-sync-outline", Metrics.LargeIcon, Palette.Info).As(out var waiting);
        var verified = Kit.Icon("email-check-outline", Metrics.LargeIcon, Palette.Good).As(out var done);
        var entry = Kit.Row(Gap.Medium,
                Kit.Stack(required, pending, verified),
                Kit.Column(Gap.None,
                        Kit.Label("Message", out var message, Typography.Strong),
                        Kit.Label("Email", out var email, Typography.Small).Tinted(Palette.Muted))
                    .Flex(),
                Kit.SecondaryButton("LinkEmail", "screen_settings_email_button", out var button, "email-outline"))
            .Named("EmailState");
        var view = new SettingsEmailView
        {
            emailLabel = email,
            messageLabel = message,
            spriteConfig = new Dictionary<SettingsEmailView.State, SceneObject>
            {
                [SettingsEmailView.State.Unverified] = unverified,
                [SettingsEmailView.State.Pending] = waiting,
                [SettingsEmailView.State.Verified] = done,
            },
        };
        button.OnClick.Add(view.OnClick);
        return entry.With(view);
    }
}
