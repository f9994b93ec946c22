/*
 * Makes sure during login that the model holds an analytics configuration. If it has none, the
 * command retains itself, asks the server, and on the answer stores it, dispatches the signal and
 * releases. A configuration already in the model ends the step without a request or a signal.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.config;
using com.brambleworks.pitchdesk.mvcs.analytics.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.service.api;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.analytics.controller;

/// <summary>Fetches the configuration that says which analytics back-ends stay on.</summary>
public sealed class LoadAnalyticsConfigurationCommand : LoginStepCommand
{
    [Inject] public IBackendService BackendService { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public AnalyticsConfigurationUpdatedSignal AnalyticsConfigurationUpdatedSignal { get; set; } = null!;

    protected override void InternalExecute()
    {
        if (ConfigurationModel.AnalyticsConfiguration is null)
        {
            Retain();
            BackendService.LoadAnalyticsConfiguration(OnLoaded, Fail);
        }
    }

    private void OnLoaded(AnalyticsConfigurationVO configuration)
    {
        // Stored before the dispatch, so that a listener that reads the model finds the new
        // configuration there.
        ConfigurationModel.AnalyticsConfiguration = configuration;
        AnalyticsConfigurationUpdatedSignal.Dispatch(configuration);
        Release();
    }
}
