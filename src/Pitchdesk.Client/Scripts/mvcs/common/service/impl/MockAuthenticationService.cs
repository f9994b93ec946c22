/*
 * Answers each promise-returning call with a resolved promise and ignores the arguments, so
 * nothing is checked or stored. Authenticated starts true, and no method here changes it.
 */
using com.brambleworks.pitchdesk.mvcs.common.service.api;
using Pitchdesk.Mvcs;
using DeviceIdentifier = Tarn.Core.Services.Auth.DeviceIdentifier;

namespace com.brambleworks.pitchdesk.mvcs.common.service.impl;

/// <summary>A login that always succeeds, for running without a server.</summary>
public sealed class MockAuthenticationService : IAuthenticationService
{
    public bool Authenticated { get; set; } = true;

    public IPromise Authenticate(DeviceIdentifier deviceIdentifier) => Promise.Resolved();

    /// <summary>
    /// Throws directly at the caller, since a void method has no promise to reject.
    /// </summary>
    public void ResetAuthState() => throw new NotSupportedException("The offline login has no state to reset.");

    public IPromise Reauthenticate() => Promise.Resolved();

    public IPromise Logout() => Promise.Resolved();

    public IPromise AuthenticateWithMail(string code) => Promise.Resolved();

    public IPromise SetPlayerEmail(string email) => Promise.Resolved();

    public IPromise RequestAuthLink(string mail) => Promise.Resolved();
}
