/*
 * Empties the choice model and then waits for the service to load the tutorial instance, as one
 * step of the login.
 */
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.controller;

/// <summary>Loads the player's progress in the tutorial.</summary>
public sealed class LoadTutorialInstanceCommand : LoginStepCommand
{
    [Inject] public ITutorialService TutorialService { get; set; } = null!;
    [Inject] public ITutorialChoiceModel ChoiceModel { get; set; } = null!;

    protected override void InternalExecute()
    {
        // Clearing comes before the request, so choices from an earlier login, pending or
        // committed, do not count for this one.
        ChoiceModel.Clear();
        this.Await(TutorialService.LoadTutorialInstance());
    }
}
