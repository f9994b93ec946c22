using com.brambleworks.pitchdesk.mvcs.overlay.parameter.api;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view;

/// <summary>The mediator of an overlay that skips the queue, and so is handed its parameter directly.</summary>
public interface IBypassOverlayMediator
{
    void OnSetOverlayData(IOverlayParameter? parameter);
}
