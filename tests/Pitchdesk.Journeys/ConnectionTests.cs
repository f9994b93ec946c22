/*
 * Runs the client's connection, gateway and login against a local server, and breaks the link in
 * between. LogIn wires up a fresh set of services and returns the account's id; Play then moves
 * time on in frames, holding each one back until both ends of the socket agree on what was sent
 * and received. The server lives for the whole test, while the services are replaced at every
 * login, so what outlasts a restart must come from storage or from the server.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.service.api;
using Generated.Orvex.Modules.Auth;
using Generated.Tallis;
using Google.Protobuf;
using Orvex.VELL.Common;
using Orvex.VELL.Services.Auth;
using Pitchdesk.Engine;
using Pitchdesk.LocalServer;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Auth;
using Tarn.Core.Services.Exceptions;
using Tarn.Core.Services.Gateway;
using Tarn.Core.Services.Network;
using Tarn.Core.System;
using Tarn.Core.Utilities;
using Vell.Auth.Controller;
using Vell.Auth.Service;
using VELL.Services.Connectivity;
using AuditEntry = Generated.Tallis.Modules.Currency.AuditEntry;
using DeviceIdentifier = Tarn.Core.Services.Auth.DeviceIdentifier;
using Gateway = Tarn.Core.Services.Gateway.Gateway;
using Packs = Generated.Tallis.Modules.Inventory;
using Shop = Generated.Tallis.Modules.Iap;

namespace Pitchdesk.Journeys;

/// <summary>The client's connection layer, without any screen, against the real server on a real socket.</summary>
public class ConnectionTests : EngineTest
{
    private readonly GameServer _server;
    /// <summary>
    /// Null until LogIn has run, so Auth and IsAuthenticated can only be used after it.
    /// </summary>
    private InjectionBinder _binder = null!;

    public ConnectionTests()
    {
        var folder = Path.Combine(Application.ProfilePath, "server");
        _server = GameServer.Start(new ServerOptions { DataDirectory = folder, Clock = Clock, Seed = 1 });
    }

    private IAuthenticationService Auth => _binder.Get<IAuthenticationService>();

    private bool IsAuthenticated => _binder.Get<IAuthStateProvider>().IsAuthenticated();

    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void ARestartKeepsTheAccountAndALogoutEndsIt()
    {
        var first = LogIn();
        RestartEngine();
        Assert.Equal(first, LogIn());

        Auth.Logout().Done();
        // Gives the logout time to take effect before the engine is restarted.
        Play(1);
        RestartEngine();

        Assert.NotEqual(first, LogIn());
    }

    [Fact]
    public void TheLoginAndItsRequestsSurviveAServerThatWasAway()
    {
        LogIn();
        List<bool> online = [];
        _binder.Get<ConnectionStatusChangedSignal>().AddListener(online.Add);

        _server.Stop();
        Play(5);
        // Sent while the server is down, so it can only resolve if it is held or repeated until
        // the connection is back.
        var request = ((AuthService)Auth).AcceptTerms();
        Assert.False(IsAuthenticated);
        _server.Restart();
        Play(5);

        // The listener was added after the login, so the list holds just the loss and the return.
        Assert.Equal([false, true], online);
        Assert.Equal(PromiseState.Resolved, request.State);
    }

    [Theory]
    [InlineData("packs for coins")]
    [InlineData("an exchange of coins")]
    [InlineData("a store purchase")]
    public void APurchaseWhoseAnswerIsLostWithTheConnectionIsGrantedOnceAndAnswered(string purchase)
    {
        var accountId = LogIn();
        // Counted after the login, so that entries made for a new account are not taken for
        // grants.
        var entries = Audit(accountId).Count;
        var (module, kind, request) = purchase switch
        {
            "packs for coins" => (ModuleType.Inventory, (Enum)Packs.ClientRequestType.BuyPacks,
                (IMessage)new Packs.BuyPacksRequest { Packs = { ["basic_pack"] = 2 } }),
            "an exchange of coins" => (ModuleType.Iap, Shop.ClientRequestType.BuyInGameCurrencyProduct,
                new Shop.BuyInGameCurrencyRequest { ProductId = "small_budget" }),
            _ => (ModuleType.Iap, Shop.ClientRequestType.BuyGoogleProduct,
                new Shop.BuyGoogleProductRequest { PurchaseToken = "paid", Data = new() { ProductId = "small_coins" } }),
        };
        // With times: 1 only the first matching request is cut, which leaves a repeat free to
        // succeed.
        _server.Faults.OnRequest(module, kind, new Fault.Cut(), times: 1);

        // The timeout of 15 seconds is longer than the 5 played, so the request has to be answered
        // and cannot merely run out.
        var bought = _binder.Get<IGateway>().SendRequest(module, Convert.ToInt32(kind), request, needAuth: true, timeoutSeconds: 15);
        Play(5);

        Assert.Equal(PromiseState.Resolved, bought.State);
        // Takes the new entries from the front, which relies on the audit listing the newest
        // first: with 3 entries before and 5 now, the first 2 are the grants.
        var grants = Audit(accountId).Take(Audit(accountId).Count - entries).ToList();
        Assert.NotEmpty(grants);
        // One purchase may write several entries, such as a cost and a gain, but a second grant
        // would repeat a pair of type and currency and make the distinct count smaller.
        Assert.Equal(grants.Count, grants.DistinctBy(grant => (grant.TransactionType, grant.Currency)).Count());
    }

    private IList<AuditEntry> Audit(string accountId) =>
        _server.Backend.Run(() => _server.Backend.Get<Wallet>().Audit(accountId).Transactions);

    /// <summary>
    /// Builds new services, connects, loads the device's identity from storage and only then
    /// authenticates. The id is read from the account model the server publishes, not from the
    /// login's own answer.
    /// </summary>
    private string LogIn()
    {
        _binder = new InjectionBinder();
        _binder.BindValue<IInternetReachabilityProvider>(InternetReachabilityProvider.Instance);
        _binder.BindValue<IErrorHandler>(new ErrorsAreExpected(), typeof(Gateway)).Also<IErrorHandler>(typeof(ConnectionService));
        _binder.BindSingleton<IWebsocket, Websocket>();
        _binder.BindSingleton<IGateway, Gateway>();
        _binder.BindSingleton<IAuthenticationService, AuthService>().Also<IAuthStateProvider>();
        _binder.BindSingleton<IGooglePlayAuth, AuthGoogle>();
        _binder.BindSingleton<IGameCenterAuth, AuthGameCenter>();
        _binder.BindSingleton<ILocalStorageService, ConnectionBasedLocalStorageService>();
        _binder.BindSingleton<ReconnectSignal>();
        _binder.BindSingleton<ConnectionStatusChangedSignal>();
        // Auth is looked up when the signal fires, so it comes from the binder held at that
        // moment.
        _binder.Get<ReconnectSignal>().AddListener(() => Auth.Reauthenticate().Done());

        var accountId = "";
        var account = _binder.Create<ModelUpdatePublisherProvider>()
            .GetModelPublisher(ModuleType.Auth, (int)ModelType.ModelAccount, AccountServerModel.Parser);
        _binder.Create<ConnectionService>().Connect(_server.Address)
            .Then(() => DeviceIdentifier.Load(_binder.Get<ILocalStorageService>()))
            .Then(Auth.Authenticate)
            .Then(account.ModelReady)
            .Done(model => accountId = model!.AccountId);
        // The chain's last callback fills accountId while these frames run; without them it would
        // still be empty below.
        Play(1);

        Assert.NotEmpty(accountId);
        return accountId;
    }

    /// <summary>
    /// Time here is the game's, not the wall clock's. Before each frame the sockets get up to 20
    /// real seconds to fall quiet, so a slow machine does not change how much game time an answer
    /// takes.
    /// </summary>
    private void Play(float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += FrameSeconds)
        {
            Assert.True(SpinWait.SpinUntil(IsWireQuiet, TimeSpan.FromSeconds(20)));
            RunFrames();
        }
    }

    /// <summary>
    /// Quiet means that the server has handled all the client sent and the client has received all
    /// the server sent. If the client has sent 5 and the server handled 4, the frame waits. Without
    /// a client socket there is nothing to wait for; a client without a server counterpart is not
    /// quiet.
    /// </summary>
    private bool IsWireQuiet() =>
        SocketTraffic.Current is not { } client
        || (_server.Traffic is { } server && (server.Handled, server.Sent) == (client.Sent, client.Received));

    private sealed class ErrorsAreExpected : IErrorHandler
    {
        public IErrorHandler Always(Action callBack) => this;

        /// <summary>
        /// IsType wants exactly this type, so any other exception, even a derived one, fails the
        /// test.
        /// </summary>
        public void Handle(Exception e) => Assert.IsType<HttpStatusException>(e);
    }
}
