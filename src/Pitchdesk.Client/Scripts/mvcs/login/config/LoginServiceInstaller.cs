/*
 * Registers three services as shared singletons under their interfaces, which keeps those who
 * inject them independent of the class chosen here.
 */
using com.brambleworks.pitchdesk.mvcs.ads.service.api;
using com.brambleworks.pitchdesk.mvcs.ads.service.impl;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatisitc.service.impl;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.service.api;
using com.brambleworks.pitchdesk.mvcs.inbox.service;
using com.brambleworks.pitchdesk.mvcs.inbox.service.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.login.config;

/// <summary>Binds the services that the login needs beside the shared ones.</summary>
public sealed class LoginServiceInstaller : IServiceInstaller
{
    /// <summary>
    /// MapBindings calls this last. A service that BindSceneComponents fetches, such as
    /// IAssetBundleService, therefore cannot be bound here: it would come too late.
    /// </summary>
    public void InstallServices(IInjectionBinder injectionBinder)
    {
        injectionBinder.Shared.BindSingleton<IInboxService, InboxServiceWrapper>();
        injectionBinder.Shared.BindSingleton<IAdConfigurationService, MockAdConfigurationService>();
        injectionBinder.Shared.BindSingleton<IFieldPlayerStatisticService, FieldPlayerStatisticServiceWrapper>();
    }
}
