/*
 * Relays a request for the e-mail login to the mediator through a signal.
 */
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.customizeClub.view;

/// <summary>Holds the wizard's steps.</summary>
public sealed class CustomizeClubView : View
{
    public Signal openOverlaySignal { get; } = new();

    public void OnOpenLoginWithMailOverlay() => openOverlaySignal.Dispatch();
}
