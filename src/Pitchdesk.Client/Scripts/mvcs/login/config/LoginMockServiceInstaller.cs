/*
 * Binds mock classes to the same three interfaces as LoginServiceInstaller, so that the code that
 * injects them stays unchanged.
 */
using com.brambleworks.pitchdesk.mvcs.ads.service.api;
using com.brambleworks.pitchdesk.mvcs.ads.service.impl;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatisitc.service.impl.mock;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.service.api;
using com.brambleworks.pitchdesk.mvcs.inbox.service.api;
using com.brambleworks.pitchdesk.mvcs.inbox.service.impl.mock;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.login.config;

/// <summary>Binds the offline variants of the login's services, for running without a server.</summary>
public sealed class LoginMockServiceInstaller : IServiceInstaller
{
    /// <summary>
    /// Only one of the two installers should serve a context, as both bind the same shared
    /// interfaces. A service added to the other needs a counterpart here, or it has no binding when
    /// this one is used.
    /// </summary>
    public void InstallServices(IInjectionBinder injectionBinder)
    {
        injectionBinder.Shared.BindSingleton<IInboxService, MockInboxService>();
        injectionBinder.Shared.BindSingleton<IAdConfigurationService, MockAdConfigurationService>();
        injectionBinder.Shared.BindSingleton<IFieldPlayerStatisticService, FieldPlayerStatisticsMockService>();
    }
}
