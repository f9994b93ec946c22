/*
 * Sets up what the login and the game context have in common: the first context to start binds the
 * shared models, signals, services, commands and mediators, and later ones find them in place.
 * Launch then uses those bindings.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.login.config;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Gateway;

namespace com.brambleworks.pitchdesk.mvcs.common.config;

/// <summary>The base of the login and the game context. Whichever starts first binds what all contexts share.</summary>
public abstract partial class BaseContext : Context
{
    public bool isMainContext => this is LoginContext;

    public override void Launch()
    {
        Get<IAnalyticsService>().Init();
        // The signal is fetched when the callback fires, not when it is set.
        Get<IGateway>().OnNotAuthenticated = () => Get<ReconnectSignal>().Dispatch();
    }

    protected override void MapBindings()
    {
        if (IsFirstContext)
        {
            MapFirstContextBindings();
        }
    }

    private void MapFirstContextBindings()
    {
        // Models and signals come first, then the services, and the commands and mediators that
        // use them last.
        BindFirstContextModels();
        BindFirstContextSignals();
        BindFirstContextServices();
        BindFirstContextCommands();
        BindFirstContextMediators();
    }
}
