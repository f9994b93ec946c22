/*
 * Pairs the video overlay with the base class's step reporting.
 */
namespace com.brambleworks.pitchdesk.mvcs.overlay.view.tutorial;

public sealed class VideoTutorialOverlayMediator : TutorialStepOverlayMediator<VideoTutorialOverlayView>;
