using com.brambleworks.pitchdesk.mvcs.overlay.parameter.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view;

/// <summary>The view of an overlay whose data is a <typeparamref name="T"/>.</summary>
public interface IOverlayView<T>
{
    IOverlayParameter<T>? Parameter { get; set; }

    /// <summary>Raised when the overlay has faded out.</summary>
    Signal OnCloseButtonClickedSignal { get; }

    void OnCloseClick();

    void OnOpen();

    void OnClose();
}
