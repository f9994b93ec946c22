/*
 * Fetches the academy through the service, stores its period in the model and announces it. A
 * successful load also sets a timer for the period's end, which dispatches LoadAcademyListSignal
 * and so leads to the next load.
 */
using com.brambleworks.pitchdesk.util;
using mvcs.academy.config;
using mvcs.academy.model;
using mvcs.academy.model.api;
using mvcs.academy.service.api;
using Pitchdesk.Mvcs;

namespace mvcs.academy.controller;

/// <summary>Loads the academy, and has it loaded again when its action period ends.</summary>
public sealed class LoadAcademyListCommand : Command
{
    [Inject] public IAcademyService AcademyService { get; set; } = null!;
    [Inject] public IAcademyModel AcademyModel { get; set; } = null!;
    [Inject] public AcademyListUpdatedSignal AcademyListUpdatedSignal { get; set; } = null!;
    [Inject] public LoadAcademyListSignal LoadAcademyListSignal { get; set; } = null!;

    public override void Execute() => this.Await(AcademyService.LoadAcademyPlayers().Then(OnLoaded));

    private void OnLoaded(AcademyListVO academy)
    {
        GameTimer.AddTimer(academy.nextUpdateTime, LoadAcademyListSignal.Dispatch, academy);
        // Stored before the announcement, so that a listener reading the model finds the new
        // period.
        AcademyModel.Academy = academy;
        AcademyListUpdatedSignal.Dispatch(academy);
    }
}
