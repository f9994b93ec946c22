using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.deeplinking.config;
using com.brambleworks.pitchdesk.mvcs.notification.config;
using com.brambleworks.pitchdesk.mvcs.notification.service.api;
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using com.brambleworks.pitchdesk.mvcs.settings.config;
using com.brambleworks.pitchdesk.mvcs.settings.model;
using com.brambleworks.pitchdesk.mvcs.support.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.settings.view;

/// <summary>Connects the settings to the stored preferences, the push registration, the help desk and quitting.</summary>
public sealed class SettingsMediator : Mediator<SettingsView>
{
    [Inject] public LogoutSignal logoutSignal { get; set; } = null!;
    [Inject] public UnregisterPushnotificationsSignal unregisterPushnotificationsSignal { get; set; } = null!;
    [Inject] public RequestNotificationPermissionSignal RequestNotificationPermissionSignal { get; set; } = null!;
    [Inject] public ChangeLanguageSignal changeLanguageSignal { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public PlayerUpdatedSignal playerUpdatedSignal { get; set; } = null!;
    [Inject] public TrackDesignEventSignal TrackDesignEventSignal { get; set; } = null!;
    [Inject] public ILocalNotificationService NotificationService { get; set; } = null!;
    [Inject] public OpenOverlaySignal OpenOverlaySignal { get; set; } = null!;
    [Inject] public ISupportService SupportService { get; set; } = null!;
    [Inject] public OpenLinkSignal OpenLinkSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        View.muteMusicToggle.Set(SettingsFacade.MusicMuted, notify: false);
        View.muteSoundsToggle.Set(SettingsFacade.SoundMuted, notify: false);
        View.videoSupportedToggle.Set(SettingsFacade.VideoNotSupported, notify: false);
        View.SetToggleStateText(SettingsFacade.MusicMuted, View.musicMuteLabel);
        View.SetToggleStateText(SettingsFacade.SoundMuted, View.soundMuteLabel);
        View.SetToggleStateText(SettingsFacade.VideoNotSupported, View.videoSupportedLabel);
        View.myPlayerId.Text = $"ID: {playerModel.MyPlayer.id}";
        View.languageLabel.Text = VellLocalization.language;
        Listen(View.logoutSignal, Logout);
        Listen(View.editLogoSignal, EditLogo);
        Listen(View.registerPushnotifications, RegisterPushNotifications);
        Listen(View.changeLanguageSignal, ChangeLanguage);
        Listen(View.revokePrivacySettingsSignal, RevokePrivacySettings);
        Listen(playerUpdatedSignal, OnPlayerUpdated);

        // The link handling opens a link or says why it will not.
        Listen(View.openLinkSignal, OpenLinkSignal.Dispatch);
        View.VisualizePushnotificationState(
            SettingsFacade.PushNotificationsActive && NotificationService.GetPermissionStatus() == NotificationStatus.Allowed);
    }

    // Quitting keeps the club and this device's link to it, as closing the window does.
    private void Logout() => UiMessageFactory.ShowDefaultDecisionMessage(
        VellLocalization.Get("dialog_quit_application_message") ?? "",
        VellLocalization.Get("dialog_quit_application_header"),
        () => logoutSignal.Dispatch(false));

    private void EditLogo() => OpenOverlaySignal.Dispatch(new SelectClubLogoOverlayParameter { OverlayDataVO = ClubModel.MyClub });

    private void RegisterPushNotifications(bool register)
    {
        if (!register)
        {
            unregisterPushnotificationsSignal.Dispatch();
            return;
        }

        SettingsFacade.PushNotificationsActive = true;
        RequestNotificationPermissionSignal.Dispatch();
    }

    private void ChangeLanguage(string languageCode) => changeLanguageSignal.Dispatch(languageCode);

    private void OnPlayerUpdated(PlayerVO player)
    {
        if (player != playerModel.MyPlayer)
        {
            return;
        }

        View.VisualizePushnotificationState(
            SettingsFacade.PushNotificationsActive && NotificationService.GetPermissionStatus() != NotificationStatus.BlockedBySystem);
    }

    private void RevokePrivacySettings()
    {
        UiMessageFactory.ShowDefaultDecisionMessage(
            VellLocalization.FormatParams("dialog_body_revoke_privacy_policy", new Dictionary<string, string> { ["productName"] = Application.ProductName }),
            VellLocalization.Get("dialog_headline_revoke_privacy_policy"),
            OnRevokePrivacyPolicyConfirmed);
        TrackDesignEventSignal.Dispatch("dsgvo:revokeDialog:opened", []);
    }

    private void OnRevokePrivacyPolicyConfirmed()
    {
        if (!View.BlockPrivacyButton())
        {
            return;
        }

        SupportService.ShowConversations();
        TrackDesignEventSignal.Dispatch("dsgvo:revokeDialog:confirmed", []);
    }
}
