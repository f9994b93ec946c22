/*
 * Turns a device identity into a logged-in connection and announces when that state begins and
 * ends. Authenticate, Reauthenticate and AuthenticateWithMail each hand a road to Attempt, which
 * lets one run at a time and gives callers who come meanwhile the same promise. A road ends in
 * OnLoggedIn or OnLogInFailed, which set _authenticated, raise the matching event and settle that
 * promise. Authenticate has to come first, because the roads read and store their tokens through
 * the identity it sets. A disconnect of the websocket revokes the state through ResetAuthState.
 */
using com.brambleworks.pitchdesk.mvcs.common.service.api;
using Generated.Orvex.Errors;
using Generated.Orvex.Modules.Auth;
using Generated.Tallis;
using Google.Protobuf;
using Orvex.VELL.Services.Auth;
using Orvex.VELL.Services.Auth.Model;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Auth;
using Tarn.Core.Services.Exceptions;
using Tarn.Core.Services.Gateway;
using Tarn.Core.Services.Network;
using Vell.Auth.Controller;
using Vell.Common.Service.Impl;
using Device = Tarn.Core.Services.Auth.Device;
using DeviceIdentifier = Tarn.Core.Services.Auth.DeviceIdentifier;
using Locale = Tarn.Core.System.Locale;

namespace Vell.Auth.Service;

/// <summary>
/// Logs the client in and is the one source of its authentication state. Each road to a login moves on to its next
/// step only when the server answers without success; an error anywhere ends the attempt.
/// </summary>
public sealed partial class AuthService : VellService, IAuthenticationService, IAuthStateProvider
{
    /// <summary>
    /// The attempt that is running, or the last one that failed; success, logout and a reset after
    /// a failure set it back to null.
    /// </summary>
    private Promise? _authPromise;
    private DeviceIdentifier? _deviceIdentifier;
    private bool _authenticated;

    public event Action? OnAuthenticated;

    public event Action? OnAuthenticationRevoked;

    [Inject] public IGameCenterAuth GameCenterAuth { get; set; } = null!;

    [Inject] public IGooglePlayAuth GooglePlayAuth { get; set; } = null!;

    [Inject] public IWebsocket Websocket { get; set; } = null!;

    /// <summary>
    /// Throws until Authenticate has set an identity. Inside a road the exception turns into a
    /// failed attempt, because Attempt starts roads within a promise callback.
    /// </summary>
    private DeviceIdentifier Identity => _deviceIdentifier ?? throw new InvalidOperationException("There was no login before.");

    /// <summary>
    /// Runs after injection, since it needs Websocket. A login belongs to its connection, so losing
    /// the connection must end the authenticated state.
    /// </summary>
    [PostConstruct]
    public void Init() => Websocket.OnDisconnecting += ResetAuthState;

    public bool IsAuthenticated() => _authenticated;

    public IPromise Authenticate(DeviceIdentifier deviceIdentifier)
    {
        _deviceIdentifier = deviceIdentifier;
        // The Google login wins over Game Center, and the device's own token is used only when
        // neither service has a player signed in. A new anonymous account is the last resort,
        // after both the token and the recovery were turned down.
        return Attempt(() => GooglePlayAuth.IsLoggedIn ? TakeGoogleRoad()
            : GameCenterAuth.IsLoggedIn ? TakeGameCenterRoad()
            : OrElse(LoginOrRecover(), RegisterAnonymous));
    }

    /// <summary>
    /// Unlike Authenticate, this never registers an account: if token and recovery are both turned
    /// down, the attempt fails. It uses the identity of the earlier login.
    /// </summary>
    public IPromise Reauthenticate() =>
        Attempt(() => OrElse(LoginOrRecover(), () => Promise.Rejected(new Exception("could not authenticate"))));

    public IPromise AuthenticateWithMail(string code) => Attempt(() =>
    {
        // Held in a local so that the token goes to the identity that was current when the request
        // was sent, even if Authenticate replaces the field before the answer comes.
        var identity = Identity;
        var request = new LoginWithVerificationCodeRequest
        {
            Device = Device.Get(),
            Locale = Locale.GetLocale(),
            VerificationCode = code,
        };
        return SendLogin(ClientRequestType.LoginWithVerificationCode, request, LoginWithVerificationCodeResult.Parser)
            .Then(result => identity.SetToken(result.Token));
    });

    /// <summary>An attempt that is still running stays, and its outcome decides the next state.</summary>
    public void ResetAuthState()
    {
        // Only a settled attempt is dropped. Clearing a pending one would let Attempt start a
        // second login beside it.
        if (_authPromise is { IsPending: false })
        {
            _authPromise = null;
        }

        Revoke();
    }

    /// <summary>
    /// An answer of false leads to the next step, while a rejected step skips it. A network error
    /// during the token login therefore cannot end in the registration of a new account.
    /// </summary>
    private static IPromise OrElse(IPromise<bool> step, Func<IPromise> next) =>
        step.Then(success => success ? Promise.Resolved() : next());

    private static IPromise<T> OnlyOnIos<T>() => Promise.Rejected<T>(new PlatformNotSupportedException(AuthGameCenter.OnlyOnIos));

    private static GooglePlay ToMessage(GoogleVerificationData data) =>
        new() { PlayerId = data.playerId, PlayerName = data.playerName, ServerAuthCode = data.token };

    private IPromise Attempt(Func<IPromise> road)
    {
        // Callers share the running attempt, and their own road is not started, even if it is a
        // different one.
        if (_authPromise is { IsPending: true } running)
        {
            return running;
        }

        // Stored before the road starts, because a road that finishes at once reaches OnLoggedIn,
        // which clears the field. For the same reason the local is returned and not the field.
        var attempt = _authPromise = new Promise();
        // Starting from a resolved promise turns an exception thrown by the road itself into a
        // failed attempt instead of letting it escape to the caller.
        Promise.Resolved().Then(road).Done(() => OnLoggedIn(attempt), error => OnLogInFailed(attempt, error));
        return attempt;
    }

    private void OnLoggedIn(Promise attempt)
    {
        // The state is written before the event and before the promise resolves, so listeners and
        // waiting callers already find IsAuthenticated true.
        _authenticated = true;
        _authPromise = null;
        Log.GuardEach(OnAuthenticated);
        attempt.Resolve();
    }

    private void OnLogInFailed(Promise attempt, Exception error)
    {
        // This is how the server says that the connection is logged in already.
        if (error is BackendException { Code: Code.Precondition })
        {
            OnLoggedIn(attempt);
            return;
        }

        // The rejected promise stays in _authPromise; that blocks nothing, since Attempt only
        // reuses a pending one.
        Revoke();
        attempt.Reject(error);
    }

    private void Revoke()
    {
        _authenticated = false;
        Log.GuardEach(OnAuthenticationRevoked);
    }

    /// <summary>
    /// Answers false without asking the server when there is no token or when the token belongs to
    /// another platform player, which sends OrElse on to the next step.
    /// </summary>
    private IPromise<bool> AutoLogin(bool isSamePlayer = true) =>
        isSamePlayer && Identity.HasToken()
            ? Gateway.LoginAuto(Identity.GetToken()).Then(result => result.Success)
            : Promise.Resolved(false);

    private IPromise<bool> LoginOrRecover() => AutoLogin().Then(success => success ? Promise.Resolved(true) : AutoRecovery());

    private IPromise<bool> AutoRecovery()
    {
        var request = new LoginAutoRecoveryRequest { Device = Device.Get(), Locale = Locale.GetLocale() };
        return SendLogin(ClientRequestType.LoginAutoRecovery, request, LoginAutoRecoveryResult.Parser, RequestOrigin.System)
            .Then(result =>
            {
                // An unsuccessful recovery must leave the stored token alone and report false, so
                // that the caller's next step runs.
                if (result.Success)
                {
                    Identity.SetToken(result.Token);
                }

                return result.Success;
            });
    }

    private IPromise RegisterAnonymous()
    {
        // Runs before the request goes out, and so also when the registration then fails.
        AccountStateHandler.HandleAccountChanged();
        var request = new RegisterAnonymousRequest { Device = Device.Get(), Locale = Locale.GetLocale() };
        return SendLogin(ClientRequestType.RegisterAnonymous, request, RegisterAnonymousResult.Parser)
            .Then(result => Identity.SetToken(result.Token));
    }

    /// <summary>
    /// Tries the stored token if it belongs to the current Google player, then a login with a fresh
    /// code, then a registration. The code is good for one use and the login has spent it, so the
    /// registration asks for another with extraCode set.
    /// </summary>
    private IPromise TakeGoogleRoad() =>
        OrElse(AutoLogin(Identity.GetGooglePlayPlayerId() == GooglePlayAuth.PlayerId), () =>
            OrElse(GooglePlayAuth.GetVerificationToken(extraCode: false).Then(LoginWithGooglePlay), () =>
            {
                AccountStateHandler.HandleAccountChanged();
                return GooglePlayAuth.GetVerificationToken(extraCode: true).Then(RegisterWithGooglePlay);
            }));

    private IPromise<bool> LoginWithGooglePlay(GoogleVerificationData data)
    {
        var request = new LoginWithGooglePlayRequest
        {
            Token = Identity.GetToken(),
            Device = Device.Get(),
            Locale = Locale.GetLocale(),
            GooglePlay = ToMessage(data),
        };
        return SendLogin(ClientRequestType.LoginWithGooglePlay, request, LoginWithGooglePlayResult.Parser).Then(result =>
        {
            if (result.Success)
            {
                RememberGoogleLogin(result.Token, data);
            }

            return result.Success;
        });
    }

    private IPromise RegisterWithGooglePlay(GoogleVerificationData data)
    {
        var request = new RegisterWithGooglePlayRequest
        {
            Device = Device.Get(),
            Locale = Locale.GetLocale(),
            GooglePlay = ToMessage(data),
        };
        return SendLogin(ClientRequestType.RegisterWithGooglePlay, request, RegisterWithGooglePlayResult.Parser)
            .Then(result => RememberGoogleLogin(result.Token, data));
    }

    /// <summary>
    /// Token and player id are stored together, because TakeGoogleRoad tries the token only while
    /// the stored id matches the signed-in player.
    /// </summary>
    private void RememberGoogleLogin(string token, GoogleVerificationData data)
    {
        Identity.SetToken(token);
        Identity.SetGooglePlayPlayerId(data.playerId);
    }

    // Beyond a stored token this road needs the Game Center login, which no platform of this client has.
    private IPromise TakeGameCenterRoad() =>
        OrElse(AutoLogin(Identity.GetGameCenterPlayerId() == GameCenterAuth.PlayerId), () =>
            GameCenterAuth.GetVerificationToken(extraCode: false).Then(_ => OnlyOnIos<LoginWithGameCenterResult>()));

    /// <summary>
    /// These requests are what creates the login, so they must be allowed out before there is one.
    /// </summary>
    private IPromise<T> SendLogin<T>(
        ClientRequestType kind, IMessage request, MessageParser<T> parser, RequestOrigin origin = RequestOrigin.User)
        where T : IMessage<T> => SendRequest(ModuleType.Auth, kind, request, parser, origin, RequestAuth.NotRequired);
}
