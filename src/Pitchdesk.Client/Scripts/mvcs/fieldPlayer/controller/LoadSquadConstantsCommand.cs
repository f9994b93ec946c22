/*
 * Fetches the constants through the service and stores them as SquadConfig once the promise
 * resolves. FieldPlayerModel takes its levels, star calculation and position groups from there, so
 * those queries have to wait for this step.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.service.api;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer.controller;

/// <summary>Loads the squad constants, without which no player can be converted.</summary>
public sealed class LoadSquadConstantsCommand : LoginStepCommand
{
    [Inject] public IFieldPlayerService FieldPlayerService { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;

    protected override void InternalExecute() =>
        this.Await(FieldPlayerService.LoadConstants().Then(constants => ConfigurationModel.SquadConfig = constants));
}
