using com.brambleworks.pitchdesk.mvcs.common.service.api;
using com.brambleworks.pitchdesk.mvcs.common.service.impl;
using Generated.Orvex.Modules.Auth;
using Orvex.VELL.Common;
using Orvex.VELL.Services.Auth;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Auth;
using Tarn.Core.Services.Gateway;
using Tarn.Core.Services.Network;
using Tarn.Core.System;
using Tarn.Core.Utilities;
using Vell.Auth.Controller;
using Vell.Auth.Service;
using VELL.Services.Connectivity;
using VellGames.Orvex.Conversion.Service;
using DeviceIdentifier = Tarn.Core.Services.Auth.DeviceIdentifier;

namespace Pitchdesk.Client.Tests;

/// <summary>The base of service tests: the real connection layer over a <see cref="FakeTransport"/>, connected and logged in.</summary>
public abstract class ServiceTest : EngineTest, IErrorHandler
{
    protected ServiceTest(bool logIn = true)
    {
        Binder.BindValue<IWebsocket>(Server);
        Binder.BindValue<IInternetReachabilityProvider>(new MockInternetReachabilityProvider { Reachable = true });
        Binder.BindValue<IErrorHandler>(this, typeof(Gateway)).Also<IErrorHandler>(typeof(ConnectionService));
        Binder.BindSingleton<IGateway, Gateway>();
        Binder.BindSingleton<IAuthenticationService, AuthService>().Also<IAuthStateProvider>();
        Binder.BindSingleton<IGooglePlayAuth, AuthGoogle>();
        Binder.BindSingleton<IGameCenterAuth, AuthGameCenter>();
        Binder.BindSingleton<ILocalStorageService, ConnectionBasedLocalStorageService>();
        Binder.BindSingleton<IModelUpdatePublisherProvider, ModelUpdatePublisherProvider>();
        Binder.BindSingleton<IChannelEventPublisherProvider, ChannelMessagePublisherProvider>();
        Binder.BindSingleton<IConversionService, ConversionService>();
        Binder.BindSingleton<ITutorialServiceFactory, TutorialServiceFactory>();
        if (logIn)
        {
            Server.Connect();
            Authenticate();
            Server.Take<LoginAutoRecoveryRequest>().Answer(new LoginAutoRecoveryResult { Success = true, Token = "token" });
            RunSeconds(1);
        }
    }

    protected InjectionBinder Binder { get; } = new();

    protected FakeTransport Server { get; } = new();

    /// <summary>What the gateway and the connection service have handed to their error handler.</summary>
    protected List<Exception> ReportedErrors { get; } = [];

    IErrorHandler IErrorHandler.Always(Action callBack) => this;

    void IErrorHandler.Handle(Exception e) => ReportedErrors.Add(e);

    protected IPromise Authenticate() =>
        DeviceIdentifier.Load(Binder.Get<ILocalStorageService>()).Then(Binder.Get<IAuthenticationService>().Authenticate);
}
