using Orvex.VELL.Services.Auth;
using Orvex.VELL.Services.Auth.Model;
using Pitchdesk.Mvcs;

namespace Vell.Auth.Controller;

/// <summary>Game Center on a platform that has none: nobody is ever signed in.</summary>
public sealed class AuthGameCenter : IGameCenterAuth
{
    public const string OnlyOnIos = "only on iOS";

    public string PlayerId => OnlyOnIos;

    public string PlayerName => "";

    public bool IsLoggedIn => false;

    public IPromise PlatformClientLogin() => Promise.Resolved();

    public IPromise<GamecenterVerificationData> GetVerificationToken(bool extraCode) =>
        Promise.Rejected<GamecenterVerificationData>(new PlatformNotSupportedException(OnlyOnIos));
}
