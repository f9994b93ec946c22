/*
 * Changes the account of a player who is logged in: email and platform credentials, terms, devices
 * and logout. The requests go through Send, which leaves the authentication requirement at its
 * default, whereas the logins send theirs with RequestAuth.NotRequired. Logout works on the state
 * that the logins set, _authenticated and _authPromise, and ends it through Revoke. The Game
 * Center and Apple operations send nothing and reject through OnlyOnIos.
 */
using Generated.Orvex.Modules.Auth;
using Generated.Tallis;
using Google.Protobuf;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Auth;
using Tarn.Core.Utilities;

namespace Vell.Auth.Service;

// The operations on an account that is logged in.
public sealed partial class AuthService
{
    /// <summary>The state ends only after the answer, because the gateway sends this request only while logged in.</summary>
    public IPromise Logout()
    {
        // Not being logged in becomes a rejected promise and not a thrown exception, so the
        // cleanup below runs in that case too and the caller still gets the error.
        var logout = _authenticated
            ? Send(ClientRequestType.DeviceLogout, new DeviceLogoutRequest(), DeviceLogoutResult.Parser)
            : Promise.Rejected(new InvalidOperationException("cannot log out while not logged in"));
        return logout
            .Finally(() =>
            {
                // Attempt would otherwise go on handing out a promise held here for as long as it
                // is pending.
                _authPromise = null;
                Revoke();
            })
            .Then(new ConnectionBasedLocalStorageService().Flush);
    }

    /// <summary>
    /// Lower-cases and trims first, so " Team.INFO " is sent as "team.info"; CredentialsAddEmail
    /// itself sends its argument as it stands.
    /// </summary>
    public IPromise SetPlayerEmail(string email) => CredentialsAddEmail(Normalize(email));

    public IPromise RequestAuthLink(string mail) =>
        Send(
            ClientRequestType.AskForLoginVerificationCode,
            new AskForVerificationCodeRequest { Email = Normalize(mail) },
            AskForVerificationCodeResult.Parser);

    public IPromise CredentialsAddEmail(string email) =>
        Send(
            ClientRequestType.CredentialsAddEmail,
            new CredentialsAddEmailRequest { Email = email },
            CredentialsAddEmailResult.Parser);

    public IPromise CredentialsRemoveEmail() =>
        Send(ClientRequestType.CredentialsRemoveEmail, new CredentialsRemoveEmailRequest(), CredentialsRemoveEmailResult.Parser);

    public IPromise CredentialsAddGooglePlay(string playerId, string playerName, string serverAuthCode)
    {
        var player = new GooglePlay { PlayerId = playerId, PlayerName = playerName, ServerAuthCode = serverAuthCode };
        var request = new CredentialsAddGooglePlayRequest { GooglePlay = player };
        // The player id is stored only once the request has succeeded. TakeGoogleRoad compares it
        // with the games service's player to decide whether the stored token may be tried, so an
        // id stored too early would pair the token with an unlinked player.
        return Send(ClientRequestType.CredentialsAddGooglePlay, request, CredentialsAddGooglePlayResult.Parser)
            .Then(() => Identity.SetGooglePlayPlayerId(playerId));
    }

    public IPromise CredentialsRemoveGooglePlay() =>
        Send(
            ClientRequestType.CredentialsRemoveGooglePlay,
            new CredentialsRemoveGooglePlayRequest(),
            CredentialsRemoveGooglePlayResult.Parser);

    public IPromise AcceptTerms() => Send(ClientRequestType.AcceptTerms, new AcceptTermsRequest(), AcceptTermsResult.Parser);

    public IPromise DeviceRemove(string deviceId) =>
        Send(ClientRequestType.DeviceRemove, new DeviceRemoveRequest { DeviceId = deviceId }, DeviceRemoveResult.Parser);

    /// <summary>
    /// The arguments are ignored and no request goes out; the type argument only names the result
    /// that OnlyOnIos would have promised.
    /// </summary>
    public IPromise CredentialsAddGameCenter(string playerId, string playerName, VerificationToken token) =>
        OnlyOnIos<CredentialsAddGameCenterResult>();

    public IPromise CredentialsRemoveGameCenter() => OnlyOnIos<CredentialsRemoveGameCenterResult>();

    public IPromise<LoginWithAppleResult> LoginWithApple(string playerId, string playerName, string serverAuthCode) =>
        OnlyOnIos<LoginWithAppleResult>();

    public IPromise<RegisterWithAppleResult> RegisterWithApple(string playerId, string playerName, string serverAuthCode) =>
        OnlyOnIos<RegisterWithAppleResult>();

    // Invariant, because a Turkish system would turn the "I" of an address into a letter without a dot.
    private static string Normalize(string email) => email.ToLowerInvariant().Trim();

    private IPromise Send<T>(ClientRequestType kind, IMessage request, MessageParser<T> parser)
        where T : IMessage<T> => SendVoidRequest(ModuleType.Auth, kind, request, parser, RequestOrigin.User);
}
