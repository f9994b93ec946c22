/*
 * Adds a value to the shared promise machinery. Resolve stores the value and settles; the
 * overloads that take it wrap the callback in a parameterless one and leave queuing and errors to
 * the base class. The wrappers read _value only when they run, which on the success path is after
 * Resolve has set it.
 */
using System.Runtime.CompilerServices;

namespace Pitchdesk.Mvcs;

/// <summary>The settling side of a promise with a value.</summary>
public sealed class Promise<T> : PromiseBase, IPromise<T>
{
    /// <summary>
    /// Holds the default until Resolve, and for good if the promise is rejected.
    /// </summary>
    private T _value = default!;

    /// <exception cref="InvalidOperationException">The promise has already settled.</exception>
    public void Resolve(T value)
    {
        ThrowIfSettled();
        _value = value;
        Settle(PromiseState.Resolved);
    }

    public void ResolveIfPending(T value)
    {
        if (IsPending)
        {
            Resolve(value);
        }
    }

    /// <summary>Takes on the outcome of another promise, if still pending by then.</summary>
    public void Follow(IPromise<T> source) => source.Done(ResolveIfPending, RejectIfPending);

    public IPromise Then(Action<T> onResolved) => Then(() => onResolved(_value));

    public IPromise Then(Action<T> onResolved, Action<Exception> onRejected) => Then(() => onResolved(_value), onRejected);

    [OverloadResolutionPriority(1)]
    public IPromise<TNext> Then<TNext>(Func<T, TNext> convert) => Then<TNext>(() => convert(_value));

    [OverloadResolutionPriority(2)]
    public IPromise Then(Func<T, IPromise> next) => Then(() => next(_value));

    [OverloadResolutionPriority(3)]
    public IPromise<TNext> Then<TNext>(Func<T, IPromise<TNext>> next) => Then(() => next(_value));

    /// <summary>
    /// Hides the base version, whose result would lose the value.
    /// </summary>
    public new IPromise<T> Finally(Action always)
    {
        var result = new Promise<T>();
        ForwardAfter(always, result, () => result.Resolve(_value));
        return result;
    }

    public void Done(Action<T> onResolved, Action<Exception>? onRejected = null) => Done(() => onResolved(_value), onRejected);
}
