/*
 * Chains onto a promise so that success passes straight through, while a failure is handed to the
 * fallback, whose promise the result then follows.
 */
namespace Pitchdesk.Mvcs;

/// <summary>Turns a failure into another attempt or a fall-back value.</summary>
public static class PromiseRecovery
{
    public static IPromise<T> Recover<T>(this IPromise<T> promise, Func<Exception, T> fallback) =>
        promise.RecoverWith(error => Promise.Resolved(fallback(error)));

    public static IPromise<T> RecoverWith<T>(this IPromise<T> promise, Func<Exception, IPromise<T>> fallback)
    {
        // The closing Catch covers a fallback that itself throws; without it the result would stay
        // pending.
        var result = new Promise<T>();
        promise.Then(result.Resolve, error => result.Follow(fallback(error))).Catch(result.Reject);
        return result;
    }

    public static IPromise RecoverWith(this IPromise promise, Func<Exception, IPromise> fallback)
    {
        var result = new Promise();
        promise.Then(result.Resolve, error => result.Follow(fallback(error))).Catch(result.Reject);
        return result;
    }
}
