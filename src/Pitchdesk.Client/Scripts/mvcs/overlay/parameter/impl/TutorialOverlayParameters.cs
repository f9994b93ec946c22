/*
 * Declares the requests for tutorial overlays: two with a fixed template, and one whose template
 * and delay the caller chooses.
 */
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;

public sealed class TutorialRewardOverlayParameter() : OverlayParameter<TutorialStepVO>("TutorialRewardOverlay");

public sealed class TutorialFinalRewardOverplayParameter() : OverlayParameter<TutorialInstanceVO>("TutorialFinishedOverlay");

/// <summary>Shows a tutorial step in the overlay that the step names.</summary>
public sealed class TutorialOverlayParameter : OverlayParameter<TutorialStepVO>
{
    /// <summary>
    /// A null or empty name falls back to IntroductionOverlay, so (null, 2) asks for that template
    /// with a delay of 2 seconds. The name is given without the folder, which the base puts in
    /// front.
    /// </summary>
    public TutorialOverlayParameter(string? overlayName = null, float delay = 0)
        : base(string.IsNullOrEmpty(overlayName) ? "IntroductionOverlay" : overlayName) => openDelay = delay;
}
