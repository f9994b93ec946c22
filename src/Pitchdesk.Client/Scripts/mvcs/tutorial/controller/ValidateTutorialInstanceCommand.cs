/*
 * Guards the steps after it by throwing an InvalidOperationException when the model holds no
 * tutorial instance; otherwise it does nothing.
 */
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.controller;

/// <summary>Stops the game's start-up when there is no tutorial state.</summary>
public sealed class ValidateTutorialInstanceCommand : Command
{
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;

    public override void Execute()
    {
        if (TutorialModel.TutorialInstance is null)
        {
            throw new InvalidOperationException("Tutorial instance must be present");
        }
    }
}
