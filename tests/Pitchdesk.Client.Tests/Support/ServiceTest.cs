/*
 * Gives service tests a ready client: the constructor binds the connection layer to the fake
 * server, connects, answers the login and runs a second of game time. Tests then fetch services
 * from Binder and play the server through Server. The class is itself the error handler of the
 * connection layer, so errors reported there are collected in a list instead of being thrown.
 */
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
        BindConnection(Binder, Server);
        // Without the login everything is bound but still disconnected, which leaves a test free
        // to play the connection itself.
        if (logIn)
        {
            // Has to come first, because the fake transport drops whatever is sent while
            // disconnected.
            Server.Connect();
            Authenticate();
            // Take fails the test here if authenticating did not send its request straight away.
            Server.Take<LoginAutoRecoveryRequest>().Answer(new LoginAutoRecoveryResult { Success = true, Token = "token" });
            RunSeconds(1);
        }
    }

    /// <summary>
    /// Initialised before the constructor's body runs, as Server is, so BindConnection can already
    /// use both.
    /// </summary>
    protected InjectionBinder Binder { get; } = new();

    protected FakeTransport Server { get; } = new();

    /// <summary>What the gateway and the connection service have handed to their error handler.</summary>
    protected List<Exception> ReportedErrors { get; } = [];

    /// <summary>
    /// The callback is not run; returning the handler only keeps chained calls working.
    /// </summary>
    IErrorHandler IErrorHandler.Always(Action callBack) => this;

    /// <summary>
    /// A test that expects no errors has to check ReportedErrors itself.
    /// </summary>
    void IErrorHandler.Handle(Exception e) => ReportedErrors.Add(e);

    /// <summary>Binds the connection layer over a transport, as a start of the game does.</summary>
    protected void BindConnection(InjectionBinder binder, FakeTransport server)
    {
        binder.BindValue<IWebsocket>(server);
        binder.BindValue<IInternetReachabilityProvider>(new MockInternetReachabilityProvider { Reachable = true });
        // Bound for these two consumers by name, not for everything that asks for an error
        // handler.
        binder.BindValue<IErrorHandler>(this, typeof(Gateway)).Also<IErrorHandler>(typeof(ConnectionService));
        binder.BindSingleton<IGateway, Gateway>();
        binder.BindSingleton<IAuthenticationService, AuthService>().Also<IAuthStateProvider>();
        binder.BindSingleton<IGooglePlayAuth, AuthGoogle>();
        binder.BindSingleton<IGameCenterAuth, AuthGameCenter>();
        binder.BindSingleton<ILocalStorageService, ConnectionBasedLocalStorageService>();
        binder.BindSingleton<IModelUpdatePublisherProvider, ModelUpdatePublisherProvider>();
        binder.BindSingleton<IChannelEventPublisherProvider, ChannelMessagePublisherProvider>();
        binder.BindSingleton<IConversionService, ConversionService>();
        binder.BindSingleton<ITutorialServiceFactory, TutorialServiceFactory>();
    }

    /// <summary>
    /// The device identifier is loaded from local storage first, and its result becomes the
    /// argument of Authenticate. The promise settles only once the server has answered.
    /// </summary>
    protected IPromise Authenticate() =>
        DeviceIdentifier.Load(Binder.Get<ILocalStorageService>()).Then(Binder.Get<IAuthenticationService>().Authenticate);
}
