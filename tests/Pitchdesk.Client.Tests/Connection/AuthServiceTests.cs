/*
 * Drives the authentication service through its logins, registration and logout, with each test
 * playing the server by hand. A test starts an operation, takes the request that the client sent
 * and answers or refuses it, which decides the next request. A stored token leads to an automatic
 * login; without one the client asks for recovery, and an empty answer to that leads to an
 * anonymous registration. Register plays this last path and leaves the token "secret", connecting
 * the server on its way.
 */
using com.brambleworks.pitchdesk.mvcs.common.service.api;
using Generated.Orvex.Errors;
using Generated.Orvex.Modules.Auth;
using Generated.Tallis;
using Google.Protobuf;
using Orvex.VELL.Services.Auth;
using Pitchdesk.Client.Device;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Auth;
using Tarn.Core.Utilities;
using Vell.Auth.Controller;
using DeviceIdentifier = Tarn.Core.Services.Auth.DeviceIdentifier;
using StoredIdentity = Generated.Orvex.Modules.Auth.DeviceIdentifier;

namespace Pitchdesk.Client.Tests.Connection;

public class AuthServiceTests() : ServiceTest(logIn: false)
{
    /// <summary>
    /// Must equal the key under which the client stores its identity, since one test writes a
    /// damaged value here and another checks that logout removes it.
    /// </summary>
    private const string IdentityKey = "localhost.deviceIdentifier";

    private IAuthenticationService Auth => Binder.Get<IAuthenticationService>();

    private bool IsAuthenticated => Binder.Get<IAuthStateProvider>().IsAuthenticated();

    /// <summary>
    /// Loads on each access, so a test sees what was stored last.
    /// </summary>
    private DeviceIdentifier Identity => DeviceIdentifier.Load(Binder.Get<ILocalStorageService>()).Value();

    [Fact]
    public void AFreshDeviceRegistersAndThenLogsInWithItsToken()
    {
        Register();
        // A new connection ends the login but not the stored token, which is why the next request
        // is an automatic login and no registration.
        Server.Reconnect();
        Assert.False(IsAuthenticated);

        var login = Authenticate();
        var request = Server.Take<LoginAutoRequest>(ModuleType.Gateway);
        request.Answer(new LoginAutoResult { Success = true });

        login.AssertResolved();
        Assert.Equal(("secret", DeviceInfo.UniqueId), (request.Message.Token, request.Message.Device.Udid));
        Assert.DoesNotContain(TakeLogged(LogLevel.Info), entry => entry.Message.Contains("secret"));
    }

    [Fact]
    public void ReauthenticationNeverRegisters()
    {
        Register();
        var login = Auth.Reauthenticate();
        // A second call while the first is pending joins it and gets the same promise.
        Assert.Same(login, Auth.Reauthenticate());

        // An empty answer leaves Success false, so the client falls back to recovery. When that is
        // empty too, the login fails, and the old token stays.
        Server.Take<LoginAutoRequest>().Answer();
        Server.Take<LoginAutoRecoveryRequest>().Answer();

        Assert.Equal("could not authenticate", login.Failure<Exception>().Message);
        Assert.Equal(("secret", false), (Identity.GetToken(), IsAuthenticated));
    }

    [Theory]
    [InlineData(Code.Precondition, true)]
    [InlineData(Code.Internal, false)]
    public void AnErrorEndsTheRoadAndOnlyAPreconditionCountsAsALogin(Code code, bool loggedIn)
    {
        Server.Connect();
        var login = Authenticate();

        Server.Take<LoginAutoRecoveryRequest>().Refuse(code);

        Assert.Equal((loggedIn, loggedIn), (IsAuthenticated, login.State == PromiseState.Resolved));
        // Neither error is followed by a registration request.
        Assert.Empty(Server.Sent);
    }

    [Fact]
    public void AnUnknownGamesServicePlayerIsRegisteredWithAFreshCode()
    {
        Binder.BindValue<IGooglePlayAuth>(new AuthGoogle(new SignedInPlayer()));
        Server.Connect();
        var login = Authenticate();

        // The empty answer carries no token, which tells the client that the player is unknown.
        Server.Take<LoginWithGooglePlayRequest>(kind: ClientRequestType.LoginWithGooglePlay).Answer();
        var registration = Server.Take<RegisterWithGooglePlayRequest>(kind: ClientRequestType.RegisterWithGooglePlay);
        registration.Answer(new RegisterWithGooglePlayResult { Token = "new" });

        login.AssertResolved();
        // The login attempt used up "code1"; "code2" shows that the registration asked for another
        // one.
        Assert.Equal("code2", registration.Message.GooglePlay.ServerAuthCode);
        Assert.Equal(("new", "player"), (Identity.GetToken(), Identity.GetGooglePlayPlayerId()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LogoutReachesTheServerAndOnlyItsSuccessDeletesThePreferences(bool accepted)
    {
        Register();
        var logout = Auth.Logout();
        var request = Server.Take<DeviceLogoutRequest>(kind: ClientRequestType.DeviceLogout);

        (accepted ? () => request.Answer() : new Action(() => request.Refuse(Code.Internal)))();

        Assert.Equal(accepted ? PromiseState.Resolved : PromiseState.Rejected, logout.State);
        // A refused logout keeps the stored identity, but the client counts as logged out in both
        // cases.
        Assert.Equal((!accepted, false), (Preferences.HasKey(IdentityKey), IsAuthenticated));
        Assert.Equal(PromiseState.Rejected, Auth.Logout().State);
    }

    [Fact]
    public void AForeignOrDamagedIdentityIsReplaced()
    {
        Server.Connect();
        var foreign = new StoredIdentity { Token = "stolen", DeviceModel = "Other" };
        // Covers an identity made on another device model as well as text that cannot be read as
        // one.
        foreach (var stored in new[] { Convert.ToBase64String(foreign.ToByteArray()), "not base64!", "/w==" })
        {
            Preferences.SetString(IdentityKey, stored);

            Assert.False(Identity.HasToken());
            // Taking the entries also empties the log, so each round counts only its own error.
            Assert.Single(TakeLogged(LogLevel.Error));
        }
    }

    [Fact]
    public void TheDeviceIdOutlivesARestartAndThePreferences()
    {
        var id = DeviceInfo.UniqueId;
        Preferences.DeleteAll();

        // The restart comes after the deletion, so the id can come neither from the preferences
        // nor from the running engine.
        RestartEngine();

        Assert.Equal(id, DeviceInfo.UniqueId);
    }

    // The login starts before there is a connection, as it does when the store waits for the server's host name.
    private void Register()
    {
        var login = Authenticate();
        Server.Connect();
        // Without a token in the answer there is nothing to recover, so the client goes on to
        // register.
        Server.Take<LoginAutoRecoveryRequest>(kind: ClientRequestType.LoginAutoRecovery).Answer();
        Server.Take<RegisterAnonymousRequest>(kind: ClientRequestType.RegisterAnonymous)
            .Answer(new RegisterAnonymousResult { Token = "secret" });
        login.AssertResolved();
    }

    /// <summary>
    /// Answers its callbacks at once, so a login moves on without waiting for frames, and numbers
    /// its codes to tell repeated requests apart.
    /// </summary>
    private sealed class SignedInPlayer : IGamesService
    {
        private int _codes;

        public string UserId => "player";

        public string UserName => "Ada";

        public bool IsSignedIn => true;

        public void SignIn(Action<bool, string> onDone) => onDone(true, "");

        public void RequestServerAuthCode(Action<string?> onCode) => onCode($"code{++_codes}");
    }
}
