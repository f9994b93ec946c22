/*
 * Fetches the season pass configuration as one step of loading and stores it in the configuration
 * model. A received configuration and the default both go through Store, which also releases the
 * step.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.seasonPass.model.vo;
using com.brambleworks.pitchdesk.mvcs.seasonPass.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.seasonPass.controller;

/// <summary>The loading step that fetches the season pass's configuration; where there is none, the default holds.</summary>
public sealed class LoadSeasonPassConfigurationCommand : LoginStepCommand
{
    [Inject] public ISeasonPassService SeasonPassService { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;

    protected override void InternalExecute()
    {
        Retain();
        // The warning is logged on each failure, even where the default then applies. Only
        // NOT_FOUND on property leads to the default, whose values come from the VO's
        // initialisers: adReward 1, adLimitPerDay 0 and minLeagueStep 4.
        SeasonPassService.LoadSeasonPassConfiguration(Store, errors =>
        {
            Log.Warning("Could not Load Season Pass");
            new ErrorHandlerLegacy(errors, this.FailWithException, "Cannot load season pass configuration")
                .OnError("property", "NOT_FOUND", () => Store(new SeasonPassConfigurationVO()))
                .Handle();
        });
    }

    private void Store(SeasonPassConfigurationVO configuration)
    {
        ConfigurationModel.SeasonPassConfiguration = configuration;
        Release();
    }
}
