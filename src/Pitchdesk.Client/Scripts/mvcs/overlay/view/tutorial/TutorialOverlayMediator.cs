/*
 * Pairs the paged explanation with the base class's step reporting.
 */
namespace com.brambleworks.pitchdesk.mvcs.overlay.view.tutorial;

public sealed class TutorialOverlayMediator : TutorialStepOverlayMediator<TutorialOverlayView>;
