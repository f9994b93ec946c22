/*
 * Gives a screen one collected signal per provider type. The first request for a type creates its
 * collector and adds the providers of the children already there; from then on, the making and
 * destroying of rows keeps the collectors in step through ForEachProvider. A screen can therefore
 * ask before or after the rows exist.
 */
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.util;

// One signal for each kind that the rows raise, so that a screen listens once and not to every row.
public partial class UIBaseList<T>
{
    /// <summary>
    /// Keyed by the provider interface. The search is stored beside the collector because the type
    /// arguments are no longer known when rows come and go.
    /// </summary>
    private readonly Dictionary<Type, (ISignalCollector Collector, Func<SceneObject, object?> FindProvider)> _signalCollectors = [];

    public S GetSignal<S>() where S : Signal<SceneObject>, new() =>
        Collect<S, ISignalProvider<S>, SignalCollector<S, SceneObject>>();

    public S GetSignal<S, ST>() where S : Signal<ST>, new() => Collect<S, ISignalProvider<S, ST>, SignalCollector<S, ST>>();

    public S GetSignal<S, ST, SU>() where S : Signal<ST, SU>, new() =>
        Collect<S, ISignalProvider<S, ST, SU>, SignalCollector<S, ST, SU>>();

    protected override void OnDestroy()
    {
        // Unhooks the forwarders, so that a provider's signal that outlives the list no longer
        // reaches the collected one.
        foreach (var (collector, _) in _signalCollectors.Values)
        {
            collector.RemoveAll();
        }

        _signalCollectors.Clear();
    }

    private TSignal Collect<TSignal, TProvider, TCollector>()
        where TSignal : SignalBase
        where TProvider : class
        where TCollector : ISignalCollector, new()
    {
        // A repeated request for the same provider type skips this and returns the same signal.
        if (!_signalCollectors.TryGetValue(typeof(TProvider), out var entry))
        {
            entry = (new TCollector(), row => row.GetComponentInChildren<TProvider>(includeInactive: true));
            _signalCollectors[typeof(TProvider)] = entry;

            // The children also take in recycled rows, and one that is being made just now.
            foreach (var provider in SceneObject.Children.Select(entry.FindProvider).OfType<object>())
            {
                entry.Collector.Add(provider);
            }
        }

        return (TSignal)entry.Collector.GetCollectSignal();
    }

    /// <summary>
    /// Takes at most one provider per collector from a row and skips the collectors for which the
    /// row has none.
    /// </summary>
    private void ForEachProvider(SceneObject row, Action<ISignalCollector, object> action)
    {
        foreach (var (collector, findProvider) in _signalCollectors.Values)
        {
            if (findProvider(row) is { } provider)
            {
                action(collector, provider);
            }
        }
    }
}
