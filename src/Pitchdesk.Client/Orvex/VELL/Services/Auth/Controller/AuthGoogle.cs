using Orvex.VELL.Services.Auth;
using Orvex.VELL.Services.Auth.Model;
using Pitchdesk.Client.Device;
using Pitchdesk.Mvcs;

namespace Vell.Auth.Controller;

/// <summary>Signs the player in with the games service and fetches server auth codes from it.</summary>
public sealed class AuthGoogle(IGamesService games) : IGooglePlayAuth
{
    private Promise? _promise;

    public AuthGoogle()
        : this(new UnavailableGamesService())
    {
    }

    public string PlayerId => games.UserId;

    public string PlayerName => games.UserName;

    public bool IsLoggedIn => games.IsSignedIn;

    /// <summary>Signs in once per run, unless that failed.</summary>
    public IPromise PlatformClientLogin()
    {
        if (_promise is null or { State: PromiseState.Rejected })
        {
            var signIn = _promise = new Promise();
            games.SignIn((success, message) =>
                signIn.Follow(success ? Promise.Resolved() : Promise.Rejected(new Exception($"Google play auth failed: {message}"))));
        }

        return _promise;
    }

    /// <summary>Every call fetches a fresh code.</summary>
    public IPromise<GoogleVerificationData> GetVerificationToken(bool extraCode)
    {
        var request = new Promise<string?>();
        games.RequestServerAuthCode(request.ResolveIfPending);
        return request.Then(code => string.IsNullOrEmpty(code)
            ? throw new Exception("server auth token is null")
            : new GoogleVerificationData { token = code, playerId = PlayerId, playerName = PlayerName });
    }
}
