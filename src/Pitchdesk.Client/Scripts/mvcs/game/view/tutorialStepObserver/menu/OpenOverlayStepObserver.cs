using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.api;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when any overlay is asked for.</summary>
public sealed class OpenOverlayStepObserver : DefaultStepObserver<OpenOverlaySignal, IOverlayParameter>;
