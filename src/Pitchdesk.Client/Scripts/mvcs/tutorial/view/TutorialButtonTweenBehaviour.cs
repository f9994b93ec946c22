/*
 * Runs a button through three alpha tweens in turn: fade in, pulse, fade out. Enabling the object
 * starts the first, its finish starts the pulse, and OnFadeOutTweenStarted starts the last, whose
 * finish deactivates the object. Each handover switches the other two tweens off, so that no two
 * drive the alpha at once, and the button takes presses only during the pulse.
 */
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.view;

/// <summary>A tutorial button that fades in, pulses while it waits to be pressed, and fades out.</summary>
public sealed class TutorialButtonTweenBehaviour : Component
{
    public required Button tutorialButton { get; init; }

    public required TweenAlpha tutorialButtonFadeInTween { get; init; }

    public required TweenAlpha tutorialButtonPingPongTween { get; init; }

    public required TweenAlpha tutorialButtonFadeOutTween { get; init; }

    public void OnFadeInTweenFinished()
    {
        tutorialButton.Interactable = true;
        (tutorialButtonFadeInTween.Enabled, tutorialButtonFadeOutTween.Enabled) = (false, false);
        tutorialButtonPingPongTween.ResetToBeginning();
        tutorialButtonPingPongTween.Enabled = true;
    }

    public void OnFadeOutTweenStarted()
    {
        tutorialButton.Interactable = false;
        (tutorialButtonFadeInTween.Enabled, tutorialButtonPingPongTween.Enabled) = (false, false);
        // Rewound before it is enabled, so that a button shown a second time fades from the start
        // again.
        tutorialButtonFadeOutTween.ResetToBeginning();
        tutorialButtonFadeOutTween.Enabled = true;
    }

    public void OnFadeOutTweenFinished() => SceneObject.SetActive(false);

    protected override void OnCreate()
    {
        tutorialButtonFadeInTween.OnFinished.Add(OnFadeInTweenFinished);
        tutorialButtonFadeOutTween.OnFinished.Add(OnFadeOutTweenFinished);
    }

    protected override void OnEnable()
    {
        tutorialButton.Interactable = false;
        (tutorialButtonPingPongTween.Enabled, tutorialButtonFadeOutTween.Enabled) = (false, false);
        tutorialButtonFadeInTween.ResetToBeginning();
        tutorialButtonFadeInTween.Enabled = true;
    }
}
