using Orvex.VELL.Services.Auth.Model;
using Pitchdesk.Mvcs;

namespace Orvex.VELL.Services.Auth;

/// <summary>The sign-in with a platform's games service, which yields a proof of the player of type T.</summary>
public interface IPlatformAuth<out T>
{
    string PlayerId { get; }

    string PlayerName { get; }

    bool IsLoggedIn { get; }

    IPromise PlatformClientLogin();

    /// <param name="extraCode">The caller has used up an earlier proof.</param>
    IPromise<T> GetVerificationToken(bool extraCode);
}

public interface IGooglePlayAuth : IPlatformAuth<GoogleVerificationData>;

public interface IGameCenterAuth : IPlatformAuth<GamecenterVerificationData>;
