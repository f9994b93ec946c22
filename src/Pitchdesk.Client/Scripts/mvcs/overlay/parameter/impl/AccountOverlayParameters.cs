/*
 * Requests for the two email overlays, each with a string as its data; only the login request
 * skips the queue.
 */
using com.brambleworks.pitchdesk.mvcs.overlay.view;

namespace com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;

public sealed class EmailLoginOverlayParameter() : OverlayParameter<string>("EmailLoginOverlay")
{
    /// <summary>
    /// Names the interface rather than a mediator class, so the component is found by what it
    /// implements.
    /// </summary>
    public override Type BypassMediatorType => typeof(IBypassOverlayMediator);
}

public sealed class RequestEmailOverlayParameter() : OverlayParameter<string>("RequestEmailOverlay");
