/*
 * Fetches the club constants as a login step and puts them into the shared configuration model;
 * Store belongs to the chain handed to Await, so what the step waits for includes the assignment
 * and not just the request.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using VELL.Services.Club;

namespace com.brambleworks.pitchdesk.mvcs.common.controller;

/// <summary>Loads the club constants into the configuration model.</summary>
public sealed class LoadClubConfigurationCommand : LoginStepCommand
{
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public IClubService ClubService { get; set; } = null!;

    protected override void InternalExecute() => this.Await(ClubService.LoadClubConfiguration().Then(Store));

    private void Store(ClubConfigurationVO configuration) => ConfigurationModel.ClubConfiguration = configuration;
}
