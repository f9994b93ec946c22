/*
 * Fetches the trophy constants during login and keeps them in the configuration model as
 * TrophyConfiguration.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.trophy.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using TrophiesConstants = Generated.Tallis.Modules.Trophies.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.trophy.controller;

/// <summary>Loads which results earn a trophy.</summary>
public sealed class LoadTrophyConfigurationCommand : LoginStepCommand
{
    [Inject] public ITrophyService TrophyService { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;

    /// <summary>
    /// Store is chained before the wait, so the step completes only once the configuration is set.
    /// </summary>
    protected override void InternalExecute() => this.Await(TrophyService.LoadConstants().Then(Store));

    private void Store(TrophiesConstants constants) => ConfigurationModel.TrophyConfiguration = constants;
}
