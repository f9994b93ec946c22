/*
 * Pairs the finished-tutorial view with its TutorialInstanceVO and adds nothing to the inherited
 * behaviour.
 */
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.tutorialFinished;

public sealed class TutorialFinishedOverlayMediator : OverlayMediator<TutorialInstanceVO, TutorialFinishedOverlayView>;
