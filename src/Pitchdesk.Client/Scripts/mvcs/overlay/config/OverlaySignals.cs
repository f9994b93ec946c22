using com.brambleworks.pitchdesk.mvcs.overlay.parameter.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.overlay.config;

/// <summary>The one way to ask for an overlay.</summary>
public sealed class OpenOverlaySignal : Signal<IOverlayParameter>;

/// <summary>Destroys the overlay on top, without a fade, and opens the next.</summary>
public sealed class CloseActiveOverlaySignal : Signal;

/// <summary>Hands the overlay that was just made its parameter.</summary>
public sealed class SetOverlayDataSignal : Signal<IOverlayParameter>;

/// <summary>Carries whether waiting overlays are held back.</summary>
public sealed class HibernateOverlayQueueSignal : Signal<bool>;
