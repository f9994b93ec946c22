/*
 * Reports the opening of the overlay to tracking, then ties the view's confirm signal to sending
 * the address and to closing the view.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.player.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.playerName;

/// <summary>Secures the account with the address that was entered.</summary>
public sealed class RequestEmailOverlayMediator : OverlayMediator<string, RequestEmailOverlayView>
{
    [Inject] public SendEmailSignal SendEmailSignal { get; set; } = null!;
    [Inject] public TrackDesignEventSignal TrackDesignEventSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        // Dispatched on registration, so it counts an opening even if no address is sent
        // afterwards.
        TrackDesignEventSignal.Dispatch("requestEmail", [new("step", "overlayOpened")]);
        Listen(View.confirmSignal, SendEmailSignal.Dispatch);
        Listen(View.confirmSignal, _ => View.OnClose());
    }
}
