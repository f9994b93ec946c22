namespace com.brambleworks.pitchdesk.mvcs.overlay.view.standard;

/// <summary>An overlay that needs no more than a close button.</summary>
public sealed class StandardOverlayView : OverlayView<object>;

public sealed class StandardOverlayMediator : OverlayMediator<object, StandardOverlayView>;
