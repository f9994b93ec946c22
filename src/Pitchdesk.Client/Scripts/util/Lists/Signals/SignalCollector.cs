/*
 * Gathers the signals of many providers into one: adding a provider hooks the collected signal's
 * dispatch onto the provider's signal, so a listener to the collected signal hears them all. The
 * base keeps the bookkeeping, and the sealed classes only supply a forwarder for one or two
 * values.
 */
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.util;

/// <summary>What the collectors of one-value and two-value signals share.</summary>
public abstract class SignalCollectorBase<T, TListener> : ISignalCollector
    where T : SignalBase<TListener>, new()
    where TListener : Delegate
{
    /// <summary>
    /// Lets RemoveAll unhook the signals without needing their components again.
    /// </summary>
    private readonly HashSet<T> _signals = [];

    protected T Collected { get; } = new();

    /// <summary>
    /// Each read makes a new delegate, but delegates with the same target and method are equal, so
    /// none is kept for the removal.
    /// </summary>
    protected abstract TListener Forward { get; }

    public void Add(object component)
    {
        var signal = SignalOf(component);
        signal.AddListener(Forward);
        _signals.Add(signal);
    }

    public void Remove(object component)
    {
        var signal = SignalOf(component);
        signal.RemoveListener(Forward);
        _signals.Remove(signal);
    }

    public SignalBase GetCollectSignal() => Collected;

    public void RemoveAll()
    {
        foreach (var signal in _signals)
        {
            signal.RemoveListener(Forward);
        }

        _signals.Clear();
    }

    /// <summary>
    /// The cast throws for a component that does not provide T.
    /// </summary>
    private static T SignalOf(object component) => ((ISignalProvider<T>)component).GetSignal(null);
}

public sealed class SignalCollector<T, ST> : SignalCollectorBase<T, Action<ST>> where T : Signal<ST>, new()
{
    protected override Action<ST> Forward => Collected.Dispatch;
}

public sealed class SignalCollector<T, ST, SU> : SignalCollectorBase<T, Action<ST, SU>> where T : Signal<ST, SU>, new()
{
    protected override Action<ST, SU> Forward => Collected.Dispatch;
}
