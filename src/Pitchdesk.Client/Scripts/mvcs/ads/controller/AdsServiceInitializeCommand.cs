/*
 * A login step that loads the ad configuration, stores it in the model and initialises the ads
 * service with it. Success and failure both end in Start, so a failed load does not hold up the
 * login.
 */
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.ads.service.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer._3d;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.ads.controller;

/// <summary>Starts the ads with their configuration, or with the default one if that cannot be loaded.</summary>
public sealed class AdsServiceInitializeCommand : LoginStepCommand
{
    [Inject] public IAdsService AdsService { get; set; } = null!;
    [Inject] public IAdConfigurationService AdConfigurationService { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;

    protected override void InternalExecute()
    {
        // Must come before the load, because the callback may run within the call, as it does with
        // MockAdConfigurationService.
        Retain();
        AdConfigurationService.LoadAdConfiguration(Start, _ => Start(AdConfigurationVO.Default()));
    }

    private void Start(AdConfigurationVO configuration)
    {
        ConfigurationModel.AdConfiguration = configuration;
        AdsService.Init(configuration);
        Release();
    }
}
