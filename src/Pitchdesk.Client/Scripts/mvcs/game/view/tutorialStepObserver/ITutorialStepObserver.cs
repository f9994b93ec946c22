using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Waits, for one step, until the player has done what the step asks, and then finishes it.</summary>
public interface ITutorialStepObserver
{
    /// <param name="view">The step view; routines of the observer run on it.</param>
    /// <param name="configuration">The step's observer configuration; none when the step names no observer.</param>
    void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Observer.Types.Configuration? configuration);

    void ShutDown();

    /// <summary>Whether the step message shows its continue button.</summary>
    bool HasFinishOption();
}
