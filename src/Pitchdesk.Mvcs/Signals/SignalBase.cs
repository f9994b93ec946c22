using System.Collections.Immutable;

namespace Pitchdesk.Mvcs;

/// <summary>What a command binder needs of a signal, whatever values it carries.</summary>
public abstract class SignalBase
{
    private protected SignalBase()
    {
    }

    /// <summary>Called after the listeners, with the dispatched values.</summary>
    internal Action<object?[]>? Commands { get; set; }

    internal abstract Type[] PayloadTypes { get; }
}

/// <summary>
/// The listeners of a signal. They are called synchronously in the order they were added, one-shot listeners last;
/// a listener added or removed during a dispatch counts from the next one.
/// </summary>
public abstract class SignalBase<TListener> : SignalBase
    where TListener : Delegate
{
    private ImmutableArray<TListener> _listeners = [];
    private ImmutableArray<TListener> _oneShots = [];

    private protected SignalBase()
    {
    }

    // Asked at every dispatch that has commands; reflection would make the array anew each time.
    internal override Type[] PayloadTypes { get; } = typeof(TListener).GenericTypeArguments;

    /// <summary>Adds a listener, unless it is already listening.</summary>
    public void AddListener(TListener listener) => _listeners = With(_listeners, listener);

    /// <summary>Adds a listener for the next dispatch only.</summary>
    public void AddOnce(TListener listener) => _oneShots = With(_oneShots, listener);

    public void RemoveListener(TListener listener)
    {
        _listeners = _listeners.Remove(listener);
        _oneShots = _oneShots.Remove(listener);
    }

    /// <summary>Removes every listener. Bound commands stay.</summary>
    public void RemoveAllListeners()
    {
        _listeners = [];
        _oneShots = [];
    }

    private protected ImmutableArray<TListener> TakeListeners()
    {
        if (_oneShots.IsEmpty)
        {
            return _listeners;
        }

        var all = _listeners.AddRange(_oneShots);
        _oneShots = [];
        return all;
    }

    private static ImmutableArray<TListener> With(ImmutableArray<TListener> listeners, TListener listener) =>
        listeners.Contains(listener) ? listeners : listeners.Add(listener);
}
