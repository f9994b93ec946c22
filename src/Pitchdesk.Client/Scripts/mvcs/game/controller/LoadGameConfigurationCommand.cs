/*
 * Runs as a login step that requests the configuration and stays retained until OnLoaded has
 * stored it, or fails if the request does.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.service.api;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.controller;

/// <summary>Puts the game configuration into the configuration model.</summary>
public sealed class LoadGameConfigurationCommand : LoginStepCommand
{
    [Inject] public IBackendService BackendService { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;

    protected override void InternalExecute()
    {
        Retain();
        BackendService.LoadGameConfiguration(OnLoaded, Fail);
    }

    private void OnLoaded(GameConfigurationVO configuration)
    {
        // Stored before the release, so that whatever waits for this step finds the configuration
        // in place.
        ConfigurationModel.GameConfiguration = configuration;
        Release();
    }
}
