using System.Runtime.CompilerServices;

namespace Pitchdesk.Mvcs;

/// <summary>
/// The outcome of work that ends later. Callbacks run synchronously, at once when the promise has already settled;
/// a callback that throws rejects the promise that its call returned.
/// </summary>
public interface IPromise
{
    int Id { get; }

    PromiseState State { get; }

    IPromise Then(Action onResolved);

    /// <summary>Unlike a following <see cref="Catch"/>, the second callback does not see failures of the first.</summary>
    IPromise Then(Action onResolved, Action<Exception> onRejected);

    // The priorities make a callback that returns a promise continue the chain instead of becoming its value.
    [OverloadResolutionPriority(1)]
    IPromise<TNext> Then<TNext>(Func<TNext> convert);

    [OverloadResolutionPriority(2)]
    IPromise Then(Func<IPromise> next);

    [OverloadResolutionPriority(3)]
    IPromise<TNext> Then<TNext>(Func<IPromise<TNext>> next);

    /// <summary>Handles a failure: the returned promise resolves either way, unless the callback throws.</summary>
    IPromise Catch(Action<Exception> onRejected);

    /// <summary>Runs the callback on either outcome and passes that outcome on.</summary>
    IPromise Finally(Action always);

    /// <summary>Ends the chain; a failure that nothing has handled is logged.</summary>
    void Done(Action? onResolved = null, Action<Exception>? onRejected = null);
}

/// <summary>A promise that resolves with a value.</summary>
public interface IPromise<out T> : IPromise
{
    IPromise Then(Action<T> onResolved);

    IPromise Then(Action<T> onResolved, Action<Exception> onRejected);

    [OverloadResolutionPriority(1)]
    IPromise<TNext> Then<TNext>(Func<T, TNext> convert);

    [OverloadResolutionPriority(2)]
    IPromise Then(Func<T, IPromise> next);

    [OverloadResolutionPriority(3)]
    IPromise<TNext> Then<TNext>(Func<T, IPromise<TNext>> next);

    new IPromise<T> Finally(Action always);

    void Done(Action<T> onResolved, Action<Exception>? onRejected = null);
}
