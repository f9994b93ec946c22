/*
 * Connects the app-wide login signals to LoginStateView, which hands each event to its current
 * state. A language selection and a required login both mean that the user is unknown. An opened
 * overlay counts only when it is the one for setting up a club.
 */
using com.brambleworks.pitchdesk.mvcs.customizeClub.config;
using com.brambleworks.pitchdesk.mvcs.login.config;
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.api;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.login.view;

/// <summary>Turns the signals of the login into the events of the login screen's phases.</summary>
public sealed class LoginStateMediator : Mediator<LoginStateView>
{
    [Inject] public LanguageSelectionSignal LanguageSelectionSignal { get; set; } = null!;
    [Inject] public LoginRequiredSignal LoginRequiredSignal { get; set; } = null!;
    [Inject] public OpenOverlaySignal OpenOverlaySignal { get; set; } = null!;
    [Inject] public ClubValidatedSignal ClubValidatedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(LanguageSelectionSignal, View.UnknownUser);
        Listen(LoginRequiredSignal, View.UnknownUser);
        Listen(OpenOverlaySignal, OnOpenOverlay);
        Listen(ClubValidatedSignal, _ => View.ClubValidated());
    }

    private void OnOpenOverlay(IOverlayParameter request)
    {
        // Other overlays also arrive through this signal and must not move the login to another
        // phase, so the parameter's type decides.
        if (request is ClubSetupOverlayParameter)
        {
            View.CreateClubSetup();
        }
    }
}
