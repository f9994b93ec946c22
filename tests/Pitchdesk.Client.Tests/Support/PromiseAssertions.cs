/*
 * Turns a settled promise into a plain value or exception by attaching callbacks and reading what
 * they stored. This relies on callbacks of a settled promise running immediately.
 */
using Pitchdesk.Mvcs;

namespace Pitchdesk.Client.Tests;

/// <summary>Reads the outcome of a promise that must have settled by now.</summary>
public static class PromiseAssertions
{
    public static void AssertResolved(this IPromise promise)
    {
        Exception? failure = null;
        // Fetched before the assertion, so that its message can name the cause.
        promise.Catch(error => failure = error);
        Assert.True(promise.State == PromiseState.Resolved, $"The promise is {promise.State}. {failure}");
    }

    public static T Value<T>(this IPromise<T> promise)
    {
        promise.AssertResolved();
        T value = default!;
        promise.Done(result => value = result);
        return value;
    }

    public static TError Failure<TError>(this IPromise promise)
        where TError : Exception
    {
        Exception? failure = null;
        promise.Catch(error => failure = error);
        // The type must match exactly: a derived exception fails, and so does a promise without a
        // failure.
        return Assert.IsType<TError>(failure);
    }
}
