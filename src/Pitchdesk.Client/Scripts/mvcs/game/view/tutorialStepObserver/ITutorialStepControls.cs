using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>What observers ask of the step view that they are booted with.</summary>
public interface ITutorialStepControls
{
    /// <summary>The cover over the screen, with the hole for the control to use; none while no step shows.</summary>
    SceneObject? Cover { get; }

    /// <summary>Lets the player press continue again after a finish was refused.</summary>
    void ResetClickedState();

    /// <summary>Shows or hides the continue button of the current text box.</summary>
    void ShowNextButton(bool show);
}
