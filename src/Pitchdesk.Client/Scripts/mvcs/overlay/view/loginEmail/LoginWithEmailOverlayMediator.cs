/*
 * Opens the e-mail request for signing in, tracks the opening, and on confirmation both sends the
 * request and closes the overlay.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.overlay.view.playerName;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.loginEmail;

/// <summary>
/// Adds nothing to its base; as a type of its own it lets this mediator be tied to this overlay.
/// </summary>
public sealed class LoginWithEmailOverlayView : RequestEmailOverlayView;

/// <summary>Asks for a sign-in link. The command reports whether it was sent.</summary>
public sealed class LoginWithEmailOverlayMediator : OverlayMediator<string, LoginWithEmailOverlayView>, IBypassOverlayMediator
{
    [Inject] public RequestEmailAuthLinkSignal RequestEmailAuthLinkSignal { get; set; } = null!;
    [Inject] public TrackDesignEventSignal TrackDesignEventSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        TrackDesignEventSignal.Dispatch("loginWithEmail", [new("step", "overlayOpened")]);
        // The confirmed value is passed on unchanged. Closing doesn't wait for the result of the
        // request.
        Listen(View.confirmSignal, RequestEmailAuthLinkSignal.Dispatch);
        Listen(View.confirmSignal, _ => View.OnClose());
    }
}
