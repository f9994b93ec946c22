/*
 * Translates signals of the login into calls on LoginView. The spinner stops when a login is
 * required or a guest login is requested, and starts again once the player is logged in and the
 * loading begins. LoginCompletedSignal then shuts the view down. If the club set-up overlay opens
 * on the way, the view changes to its set-up state.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.login.config;
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.api;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.login.view;

/// <summary>Runs the login screen's spinner and ends the screen when everything is loaded.</summary>
public sealed class LoginMediator : Mediator<LoginView>
{
    [Inject] public LoginRequiredSignal LoginRequiredSignal { get; set; } = null!;
    [Inject] public LoginCompletedSignal LoginCompletedSignal { get; set; } = null!;
    [Inject] public RequestGuestLoginSignal RequestGuestLoginSignal { get; set; } = null!;
    [Inject] public LoggedInSignal LoggedInSignal { get; set; } = null!;
    [Inject] public ClearMenuContentSignal ClearMenuContentSignal { get; set; } = null!;
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;
    [Inject] public OpenOverlaySignal OpenOverlaySignal { get; set; } = null!;

    protected override void OnRegister()
    {
        // Never taken off: the fly-in ends after the login screen has gone.
        View.TrackEventSignal.AddListener(name => AnalyticsService.SendDesignEvent(name));
        Listen(LoginRequiredSignal, View.spinner.FinishLoading);
        Listen(LoginCompletedSignal, OnLoginCompleted);
        Listen(RequestGuestLoginSignal, OnGuestLogin);
        Listen(LoggedInSignal, OnLoggedIn);
        Listen(OpenOverlaySignal, OnOpenOverlay);
    }

    private void OnOpenOverlay(IOverlayParameter request)
    {
        if (request is ClubSetupOverlayParameter)
        {
            // The signal only requests the overlay, so the view changes in the callback, once the
            // overlay is open. Adding with += keeps callbacks that the request already carries.
            request.OnOverlayOpenedCallback += _ => View.SetupState();
        }
    }

    private void OnLoginCompleted()
    {
        AnalyticsService.SendDesignEvent("loginComplete");
        View.ShutDown();
    }

    /// <summary>
    /// The flag makes no difference here: true and false stop the spinner and send the same event.
    /// </summary>
    private void OnGuestLogin(bool createsClub)
    {
        View.spinner.FinishLoading();
        AnalyticsService.SendDesignEvent("guestLoginPressed");
    }

    /// <summary>
    /// RequestLoginCommand passes the tracking key as the method, for example
    /// "login.guest.fallback". It is not used here, as that command sends it to analytics itself.
    /// </summary>
    private void OnLoggedIn(string method)
    {
        View.spinner.StartLoading();
        ClearMenuContentSignal.Dispatch();
    }
}
