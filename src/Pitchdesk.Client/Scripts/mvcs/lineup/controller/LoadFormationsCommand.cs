/*
 * Fetches the formations during the login sequence, adds them to the formation model and releases
 * the command. On failure the user gets an error dialog and the login step fails.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.service.api;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.lineup.controller;

/// <summary>Loads the formations, without which no lineup can be read.</summary>
public sealed class LoadFormationsCommand : LoginStepCommand
{
    [Inject] public IModel<FormationVO> formationModel { get; set; } = null!;
    [Inject] public ILineupService lineupService { get; set; } = null!;
    [Inject] public SwitchMenuBackSignal BackSignal { get; set; } = null!;

    protected override void InternalExecute()
    {
        // The load ends after this method returns, so the command is held until ReleaseSafe or
        // OnFailed ends it.
        Retain();
        lineupService.LoadAllFormations().Then(formations => formationModel.Add(formations)).Done(this.ReleaseSafe, OnFailed);
    }

    private void OnFailed(Exception error)
    {
        UiMessageFactory.ShowDefaultErrorMessage(
            VellLocalization.Get("dialog_error_match_calulation_body"),
            VellLocalization.Get("dialog_error_match_calulation_headline"),
            () => BackSignal.Dispatch(true));
        // Ends the retained command as failed and hands the cause on; without it the step would
        // stay retained after an error.
        Fail(error);
    }
}
