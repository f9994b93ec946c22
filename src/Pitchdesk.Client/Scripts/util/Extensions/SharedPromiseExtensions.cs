using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.util;

/// <summary>For work that all callers share, and that is started again only after it has failed.</summary>
public static class SharedPromiseExtensions
{
    /// <summary>The promise, unless there is none or it was rejected.</summary>
    public static T? Live<T>(this T? promise) where T : class, IPromise => promise?.State == PromiseState.Rejected ? null : promise;
}
