using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace Pitchdesk.Client.Device;

/// <summary>Stands in for the crash reporter and the file store's sign-in. The profile's log is the only crash report.</summary>
public static class OnlineServices
{
    static OnlineServices() => Statics.OnReset(() => IsInitialized = false);

    public static bool IsInitialized { get; private set; }

    public static IPromise Initialize(string environment)
    {
        IsInitialized = true;
        SetCrashMetadata("environment", environment);
        return Promise.Resolved();
    }

    /// <summary>The stand-ins need nothing that could be missing.</summary>
    public static IPromise<DependencyStatus> CheckDependencies() => Promise.Resolved(DependencyStatus.Available);

    public static void SetCrashMetadata(string key, string value) => Log.Info($"Crash report: {key} = {value}");

    public static Task<CloudUser> SignInAnonymouslyAsync() => Task.FromResult(new CloudUser(Guid.NewGuid().ToString("N")));
}
