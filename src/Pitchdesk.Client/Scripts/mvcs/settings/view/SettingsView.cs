using System.Collections;
using com.brambleworks.pitchdesk.mvcs.settings.model;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Device;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.settings.view;

/// <summary>
/// The device's switches, the manager's id, the crest, privacy and quitting. Sound and music change the mixer at once;
/// the push switch waits, disabled, until the push state is shown again.
/// </summary>
public sealed class SettingsView : View
{
    public const string OnKey = "screen_settings_on";
    public const string OffKey = "screen_settings_off";

    private SpinnerFeature? _spinner;

    public required Toggle muteMusicToggle { get; init; }

    public required Toggle muteSoundsToggle { get; init; }

    public required Toggle videoSupportedToggle { get; init; }

    public required Toggle pushnotificationsToggle { get; init; }

    public required Label musicMuteLabel { get; init; }

    public required Label soundMuteLabel { get; init; }

    public required Label videoSupportedLabel { get; init; }

    public required Label pushnotificationsStateLabel { get; init; }

    public required Label languageLabel { get; init; }

    public required Label myPlayerId { get; init; }

    public required SceneObject revokePrivacyPolicyButton { get; init; }

    public required Template spinnerTemplate { get; init; }

    public int blockingTime { get; init; } = 5;

    public bool pushEnabled { get; private set; }

    public bool isRevokePrivacyPolicyButtonBlocked { get; private set; }

    public Signal<bool> registerPushnotifications { get; } = new();

    public Signal<string> changeLanguageSignal { get; } = new();

    public Signal logoutSignal { get; } = new();

    public Signal editLogoSignal { get; } = new();

    public Signal revokePrivacySettingsSignal { get; } = new();

    public Signal<string> openLinkSignal { get; } = new();

    public void SetSoundMute(Toggle toggle)
    {
        if (SoundManager.Instance is not { } sounds)
        {
            return;
        }

        SettingsFacade.SoundMuted = toggle.Value;
        sounds.MuteSounds(toggle.Value);
        SetToggleStateText(toggle.Value, soundMuteLabel);
    }

    public void SetMusicMute(Toggle toggle)
    {
        if (SoundManager.Instance is not { } sounds)
        {
            return;
        }

        SettingsFacade.MusicMuted = toggle.Value;
        sounds.MuteMusic(toggle.Value);
        SetToggleStateText(toggle.Value, musicMuteLabel);
    }

    public void SetVideoSupported(Toggle toggle)
    {
        SettingsFacade.VideoNotSupported = toggle.Value;
        SetToggleStateText(toggle.Value, videoSupportedLabel);
    }

    public void RegisterPushnotifications(Toggle toggle)
    {
        if (toggle.Value == pushEnabled)
        {
            return;
        }

        WidgetUtils.LocalizeLabel(pushnotificationsStateLabel, toggle.Value ? OnKey : OffKey);
        toggle.Interactable = false;
        registerPushnotifications.Dispatch(toggle.Value);
    }

    public void SetLanguageText(string language)
    {
        languageLabel.Text = language;
        changeLanguageSignal.Dispatch(language);
    }

    public void Logout() => logoutSignal.Dispatch();

    public void CopyPlayerId()
    {
        Input.Clipboard = myPlayerId.Text;
        UiMessageFactory.ShowDefaultInfoMessage(VellLocalization.Get("toast_player_id_copied") ?? "");
    }

    public void OnEditLogo() => editLogoSignal.Dispatch();

    public void OpenLink(TextInput input)
    {
        if (input.Value.Trim() is { Length: > 0 } address)
        {
            openLinkSignal.Dispatch(address);

            // A refused link stays in the field, for the player to mend.
            if (LinkActivations.Read(address) is { } link && LinkActivations.IsWhole(link))
            {
                input.Value = "";
            }
        }
    }

    public void OnRevokePrivacyPolicyButtonClicked()
    {
        if (!isRevokePrivacyPolicyButtonBlocked)
        {
            revokePrivacySettingsSignal.Dispatch();
        }
    }

    /// <summary>Blocks the revoke button for a while, with a spinner on it; false if it is blocked already.</summary>
    public bool BlockPrivacyButton()
    {
        if (isRevokePrivacyPolicyButtonBlocked)
        {
            return false;
        }

        _spinner = spinnerTemplate.Build().AttachTo(revokePrivacyPolicyButton).GetComponentInChildren<SpinnerFeature>(includeInactive: true);
        _spinner?.StartLoading();
        isRevokePrivacyPolicyButtonBlocked = true;
        StartRoutine(UnblockPrivacyButton());
        return true;
    }

    public void VisualizePushnotificationState(bool active)
    {
        pushEnabled = active;
        pushnotificationsToggle.Set(active, notify: true);
        pushnotificationsToggle.Interactable = true;
        WidgetUtils.LocalizeLabel(pushnotificationsStateLabel, active ? OnKey : OffKey);
    }

    /// <summary>A switch that mutes or switches off reads "Off" when it is on.</summary>
    public void SetToggleStateText(bool mute, Label label) => WidgetUtils.LocalizeLabel(label, mute ? OffKey : OnKey);

    protected override void OnDestroy()
    {
        _spinner?.SceneObject.Destroy();
        base.OnDestroy();
    }

    private IEnumerator UnblockPrivacyButton()
    {
        yield return Wait.Seconds(blockingTime);
        _spinner?.FinishLoading();
        _spinner?.SceneObject.Destroy();
        _spinner = null;
        isRevokePrivacyPolicyButtonBlocked = false;
    }
}
