/*
 * Holds what the sign-in commands share. A subclass retains itself in Execute, as the answers come
 * later, and either chains its own sign-in to OnLoggedIn and BaseHandler or goes straight to
 * DeviceAuthFallback. BaseHandler logs the failure and starts that fallback, and only when the
 * fallback fails too does the command fail.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.service.api;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Client;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Exceptions;
using Tarn.Core.Utilities;
using DeviceIdentifier = Tarn.Core.Services.Auth.DeviceIdentifier;

namespace com.brambleworks.pitchdesk.mvcs.login.controller;

/// <summary>The base of the ways to sign in. One that fails falls back to the device's own identity.</summary>
public abstract class RequestLoginCommand : Command
{
    public const string TrackingKeyFacebook = "login.facebook";
    public const string TrackingKeyGuest = "login.guest";
    public const string TrackingKeyGooglePlay = "login.googlePlay";
    public const string TrackingKeyGameCenter = "login.gameCenter";
    public const string TrackingKeyAppleLogin = "login.apple";
    public const string TracingKeyEmail = "login.email";

    [Inject] public LoggedInSignal LoggedInSignal { get; set; } = null!;
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;
    [Inject] public ILocalStorageService StorageService { get; set; } = null!;
    [Inject] public IAuthenticationService AuthService { get; set; } = null!;

    /// <summary>
    /// Names the way of signing in, both for analytics and as the argument of LoggedInSignal.
    /// </summary>
    protected abstract string TrackingKey { get; }

    // A desktop has no games service, so falling back is the usual way in and no more than a warning.
    protected ErrorHandler BaseHandler => field ??= InjectionBinder.Create<BackendHandler>()
        .OnUnhandledError(error => error is BackendException ? LogLevel.Error : LogLevel.Warning)
        .Always(() =>
        {
            Log.Warning($"login failed: {TrackingKey}");
            DeviceAuthFallback();
        });

    protected virtual void OnLoggedIn(string method)
    {
        StartUpReport.Mark("signed in");
        LoggedInSignal.Dispatch(method);
        Release();
        AnalyticsService.SendDesignEvent(method);
    }

    /// <summary>
    /// Leaves errors to the caller, whether loading the identifier or authenticating with it went
    /// wrong.
    /// </summary>
    protected IPromise AuthenticateDevice() => DeviceIdentifier.Load(StorageService).Then(AuthService.Authenticate);

    /// <summary>
    /// The suffix tells this way in from a direct one: a failed "login.googlePlay" arrives as
    /// "login.googlePlay.fallback", and a guest, who starts here, as "login.guest.fallback". It
    /// takes a handler of its own because BaseHandler would start the fallback again.
    /// </summary>
    protected void DeviceAuthFallback() =>
        AuthenticateDevice().Then(() => OnLoggedIn($"{TrackingKey}.fallback")).FinalizeWith(new ErrorHandler().Always(Fail));
}
