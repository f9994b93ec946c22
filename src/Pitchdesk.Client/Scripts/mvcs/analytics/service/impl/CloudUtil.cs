using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Device;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.analytics.service.impl;

/// <summary>The one check of the cloud's dependencies, which analytics and push messaging share.</summary>
public static class CloudUtil
{
    private static IPromise<DependencyStatus>? _check;

    static CloudUtil() => Statics.OnReset(() => _check = null);

    public static IPromise<DependencyStatus> CheckAndFixDependenciesAsync() =>
        _check = _check.Live() ?? OnlineServices.CheckDependencies();

    public static string DescribeFailure(DependencyStatus status) => $"Could not resolve all Cloud dependencies: {status}";
}
