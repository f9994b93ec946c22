namespace Pitchdesk.Mvcs;

/// <summary>The settling side of a promise without a value, and the ways to make and combine promises.</summary>
public sealed class Promise : PromiseBase
{
    public static IPromise Resolved()
    {
        var promise = new Promise();
        promise.Resolve();
        return promise;
    }

    public static IPromise<T> Resolved<T>(T value)
    {
        var promise = new Promise<T>();
        promise.Resolve(value);
        return promise;
    }

    public static IPromise Rejected(Exception error)
    {
        var promise = new Promise();
        promise.Reject(error);
        return promise;
    }

    public static IPromise<T> Rejected<T>(Exception error)
    {
        var promise = new Promise<T>();
        promise.Reject(error);
        return promise;
    }

    /// <summary>Resolves when all have resolved (at once for none); rejects with the first failure.</summary>
    public static IPromise All(params IEnumerable<IPromise> promises)
    {
        var all = promises.ToList();
        var remaining = all.Count;
        if (remaining == 0)
        {
            return Resolved();
        }

        var result = new Promise();
        all.ForEach(promise => promise.Done(CountDown, result.RejectIfPending));
        return result;

        void CountDown()
        {
            if (--remaining == 0)
            {
                result.Resolve();
            }
        }
    }

    /// <summary>Resolves with the values in the order of the promises; rejects with the first failure.</summary>
    public static IPromise<List<T>> All<T>(params IEnumerable<IPromise<T>> promises)
    {
        var all = promises.ToList();
        var values = new T[all.Count];
        return All(all.Select(IPromise (promise, index) => promise.Then(value => values[index] = value))).Then(values.ToList);
    }

    /// <summary>Settles like the first of the promises to settle.</summary>
    public static IPromise Race(params IEnumerable<IPromise> promises)
    {
        var result = new Promise();
        foreach (var promise in promises)
        {
            result.Follow(promise);
        }

        return result;
    }

    /// <inheritdoc cref="Race(IEnumerable{IPromise})"/>
    public static IPromise<T> Race<T>(params IEnumerable<IPromise<T>> promises)
    {
        var result = new Promise<T>();
        foreach (var promise in promises)
        {
            result.Follow(promise);
        }

        return result;
    }

    /// <summary>Starts each step when the one before has resolved.</summary>
    public static IPromise Sequence(params IEnumerable<Func<IPromise>> steps) =>
        steps.Aggregate(Resolved(), (previous, step) => previous.Then(step));

    /// <exception cref="InvalidOperationException">The promise has already settled.</exception>
    public void Resolve()
    {
        ThrowIfSettled();
        Settle(PromiseState.Resolved);
    }

    public void ResolveIfPending()
    {
        if (IsPending)
        {
            Resolve();
        }
    }

    /// <summary>Takes on the outcome of another promise, if still pending by then.</summary>
    public void Follow(IPromise source) => source.Done(ResolveIfPending, RejectIfPending);
}
