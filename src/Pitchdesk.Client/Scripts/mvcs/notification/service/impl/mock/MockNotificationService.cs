/*
 * Keeps the registration as one flag, which Register sets and Unregister clears through Become,
 * and which IsRegistered reads back.
 */
using com.brambleworks.pitchdesk.mvcs.notification.service.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.notification.service.impl.mock;

/// <summary>Push registration without a server.</summary>
public sealed class MockNotificationService : INotificationService
{
    private bool _isRegistered;

    public IPromise<string> ObtainToken() => Promise.Resolved("mock-token");

    public IPromise Register() => Become(registered: true);

    public IPromise Unregister(bool allDevices) => Become(registered: false);

    public bool IsRegistered() => _isRegistered;

    private IPromise Become(bool registered)
    {
        // Set before the promise is returned, so a continuation already sees the new state.
        _isRegistered = registered;
        return Promise.Resolved();
    }
}
