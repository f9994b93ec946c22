/*
 * Frames the wizard with its start and finish events. When AllStepsFinishedSignal arrives, Finish
 * hands over the collected set-up and closes the overlay. A login request from the view leads to
 * the e-mail login overlay, directly or after a question, depending on the address held for the
 * player.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.customizeClub.config;
using com.brambleworks.pitchdesk.mvcs.customizeClub.model;
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.sessionRecording.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.customizeClub.view;

/// <summary>Ends the wizard after its last step, and offers the sign-in by e-mail instead of it.</summary>
public sealed class CustomizeClubMediator : Mediator<CustomizeClubView>
{
    [Inject] public ClubCustomizationFinishedSignal ClubCustomizationFinishedSignal { get; set; } = null!;
    [Inject] public AllStepsFinishedSignal AllStepsFinishedSignal { get; set; } = null!;
    [Inject] public CloseActiveOverlaySignal CloseActiveOverlaySignal { get; set; } = null!;
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;
    [Inject] public IClubSetupModel ClubSetupModel { get; set; } = null!;
    [Inject] public OpenOverlaySignal OpenOverlaySignal { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public TrackSessionRecordingEventSignal TrackSessionRecordingEventSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        AnalyticsService.SendDesignEvent("clubSetup:started");
        Listen(View.openOverlaySignal, OfferEmailLogin);
        // The signal comes from the step view that has no next step, after its mediator has stored
        // the submitted value.
        Listen(AllStepsFinishedSignal, Finish);
    }

    /// <summary>
    /// There are three cases: a missing or empty address opens the login at once, an unconfirmed
    /// one asks the player first, and a confirmed one does nothing.
    /// </summary>
    private void OfferEmailLogin()
    {
        // The server reports an account that never gave an address with an empty one.
        if (string.IsNullOrEmpty(PlayerModel.MyPlayer.email?.Email))
        {
            OpenEmailLogin();
        }
        else if (!PlayerModel.MyPlayer.email.Confirmed)
        {
            // OpenEmailLogin is handed over as a callback here, so the overlay does not open
            // before the dialog calls it.
            UiMessageFactory.ShowDefaultDecisionMessage(
                VellLocalization.Get("dialog_resend_email_auth_code_body"),
                VellLocalization.Get("dialog_resend_email_auth_code_header"),
                OpenEmailLogin);
        }
    }

    private void OpenEmailLogin() => OpenOverlaySignal.Dispatch(new EmailLoginOverlayParameter());

    private void Finish()
    {
        TrackSessionRecordingEventSignal.Dispatch("clubSetup:finished");
        AnalyticsService.SendDesignEvent("clubSetup:finished");
        // Listeners get the set-up object itself, filled in by the steps, before the overlay is
        // told to close.
        ClubCustomizationFinishedSignal.Dispatch(ClubSetupModel.Data!);
        CloseActiveOverlaySignal.Dispatch();
    }
}
