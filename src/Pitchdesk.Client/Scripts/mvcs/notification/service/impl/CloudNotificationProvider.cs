/*
 * Shares one dependency check and one token fetch among its callers. ObtainToken and RevokeToken
 * both go through Init, so cloud messaging is used only after the check has passed.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.impl;
using com.brambleworks.pitchdesk.mvcs.notification.errors;
using com.brambleworks.pitchdesk.mvcs.notification.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Device;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.notification.service.impl;

/// <summary>Fetches the push token from the cloud once, and again after a failure or a revocation.</summary>
public sealed class CloudNotificationProvider : IRemoteNotificationProvider
{
    private IPromise? _initPromise;
    private Promise<string>? _tokenPromise;

    /// <summary>
    /// While Live returns a promise, callers share it; when it returns null, a new check starts.
    /// </summary>
    public IPromise Init() => _initPromise = _initPromise.Live() ?? CloudUtil.CheckAndFixDependenciesAsync().Then(RequireAvailable);

    public IPromise<string> ObtainToken()
    {
        if (_tokenPromise.Live() is { } shared)
        {
            return shared;
        }

        // Stored before the fetch starts, so that a call made meanwhile shares it. It is a promise
        // of its own so that RevokeToken can reject it.
        _tokenPromise = new Promise<string>();
        _tokenPromise.Follow(Init().Then(FetchToken));
        return _tokenPromise;
    }

    public IPromise RevokeToken()
    {
        _tokenPromise?.RejectIfPending(new InvalidOperationException("push token revoked"));
        _tokenPromise = null;
        return Init().Then(() =>
            LocalCloudMessaging.DeleteToken().Catch(error => throw new InvalidOperationException("Failed to unregister", error)));
    }

    private static void RequireAvailable(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            throw new InvalidOperationException(CloudUtil.DescribeFailure(status));
        }
    }

    /// <summary>
    /// Recover stands before the blank check, so the "Empty token" exception is not wrapped by
    /// From.
    /// </summary>
    private static IPromise<string> FetchToken() =>
        LocalCloudMessaging.GetToken()
            .Recover(error => throw PushRegistrationException.From(error))
            .Then(token => string.IsNullOrWhiteSpace(token) ? throw new PushRegistrationException("Empty token") : token);
}
