using Pitchdesk.Mvcs;
using Tarn.Core.Services.Auth;

namespace com.brambleworks.pitchdesk.mvcs.common.service.api;

/// <summary>Logs this device in to the game server and out again.</summary>
public interface IAuthenticationService
{
    /// <summary>Logs in by token, games service or recovery, and registers a new account when none of them finds one.</summary>
    IPromise Authenticate(DeviceIdentifier deviceIdentifier);

    void ResetAuthState();

    /// <summary>Logs in again with the remembered identity; never registers.</summary>
    IPromise Reauthenticate();

    /// <summary>Unlinks this device from the account and then deletes all preferences.</summary>
    IPromise Logout();

    IPromise AuthenticateWithMail(string code);

    IPromise SetPlayerEmail(string email);

    IPromise RequestAuthLink(string mail);
}
