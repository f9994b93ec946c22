/*
 * Holds a promise's outcome and builds the chain of promises that hang on it. Each chaining method
 * creates a new promise and hands it to Forward, which runs the callback at once if this promise
 * has settled and otherwise queues it in _onSettled. Reject, or a derived class through Settle,
 * fixes the state once and runs the queue on the same call stack. An exception or an unhandled
 * failure thus travels down the chain to the next rejection callback, and Done ends the chain by
 * logging what is left.
 */
using System.Runtime.CompilerServices;
using Pitchdesk.Engine;

namespace Pitchdesk.Mvcs;

/// <summary>What promises with and without a value share: the state, rejection and the callbacks.</summary>
public abstract class PromiseBase : IPromise
{
    private static int _lastId;

    private Action? _onSettled;
    private Exception? _error;

    private protected PromiseBase()
    {
    }

    public int Id { get; } = Interlocked.Increment(ref _lastId);

    public PromiseState State { get; private set; }

    public bool IsPending => State == PromiseState.Pending;

    /// <exception cref="InvalidOperationException">The promise has already settled.</exception>
    public void Reject(Exception error)
    {
        ArgumentNullException.ThrowIfNull(error);
        ThrowIfSettled(error);
        // Stored before Settle, because the callbacks run inside it and tell failure from success
        // by this field.
        _error = error;
        Settle(PromiseState.Rejected);
    }

    /// <summary>Rejects the promise unless it has already settled.</summary>
    public void RejectIfPending(Exception error)
    {
        if (IsPending)
        {
            Reject(error);
        }
    }

    public IPromise Then(Action onResolved) => Continue(onResolved, null);

    public IPromise Then(Action onResolved, Action<Exception> onRejected) => Continue(onResolved, onRejected);

    /// <summary>
    /// A lambda that returns a promise fits this overload too; the higher priorities below then
    /// win, so the result follows that promise instead of carrying it as a value.
    /// </summary>
    [OverloadResolutionPriority(1)]
    public IPromise<TNext> Then<TNext>(Func<TNext> convert)
    {
        var result = new Promise<TNext>();
        Forward(result, () => result.Resolve(convert()));
        return result;
    }

    [OverloadResolutionPriority(2)]
    public IPromise Then(Func<IPromise> next)
    {
        var result = new Promise();
        Forward(result, () => result.Follow(next()));
        return result;
    }

    [OverloadResolutionPriority(3)]
    public IPromise<TNext> Then<TNext>(Func<IPromise<TNext>> next)
    {
        var result = new Promise<TNext>();
        Forward(result, () => result.Follow(next()));
        return result;
    }

    public IPromise Catch(Action<Exception> onRejected) => Continue(null, onRejected);

    public IPromise Finally(Action always)
    {
        var result = new Promise();
        ForwardAfter(always, result, result.Resolve);
        return result;
    }

    /// <summary>
    /// The closing Catch sees an error only if onRejected is missing or one of the callbacks
    /// throws.
    /// </summary>
    public void Done(Action? onResolved = null, Action<Exception>? onRejected = null) =>
        Continue(onResolved, onRejected).Catch(error => Log.Exception(error));

    private protected void ThrowIfSettled(Exception? cause = null)
    {
        if (!IsPending)
        {
            throw new InvalidOperationException($"Promise {Id} is already {State} and cannot be settled again.", cause);
        }
    }

    private protected void Settle(PromiseState state)
    {
        State = state;
        // The queue is detached after the state has changed, so a callback that chains onto this
        // promise again runs at once and none runs twice.
        var callbacks = _onSettled;
        _onSettled = null;
        callbacks?.Invoke();
    }

    private protected void ForwardAfter(Action always, PromiseBase result, Action resolve) =>
        Forward(
            result,
            () =>
            {
                always();
                resolve();
            },
            error =>
            {
                always();
                result.Reject(error);
            });

    /// <summary>
    /// A handled rejection resolves the result, so the steps after a Catch go on as after a
    /// success. Without a handler, null makes Forward pass the error on.
    /// </summary>
    private Promise Continue(Action? onResolved, Action<Exception>? onRejected)
    {
        var result = new Promise();
        Forward(result, Resolved, onRejected is null ? null : Rejected);
        return result;

        void Resolved()
        {
            onResolved?.Invoke();
            result.Resolve();
        }

        void Rejected(Exception error)
        {
            onRejected(error);
            result.Resolve();
        }
    }

    /// <summary>Runs the callback for the outcome; what it throws, or a failure without a callback, rejects the result.</summary>
    private void Forward(PromiseBase result, Action onResolved, Action<Exception>? onRejected = null)
    {
        if (IsPending)
        {
            _onSettled += Run;
        }
        else
        {
            Run();
        }

        void Run()
        {
            try
            {
                if (_error is null)
                {
                    onResolved();
                }
                else
                {
                    (onRejected ?? result.Reject)(_error);
                }
            }
            catch (Exception error) when (result.IsPending)
            {
                // Reached only while the result is open; what is thrown after it has settled goes
                // on to the caller that triggered the run.
                result.Reject(error);
            }
        }
    }
}
