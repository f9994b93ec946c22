using com.brambleworks.pitchdesk.mvcs.ingameNews.model;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.newspaper;

/// <summary>The frame of the newspaper, whose pages are views of their own.</summary>
public sealed class NewspaperOverlayView : OverlayView<IngameNewsVO?>;

public sealed class NewspaperOverlayMediator : OverlayMediator<IngameNewsVO?, NewspaperOverlayView>;
