/*
 * Holds two sets, publishers and listeners, and pairs each newcomer with everything already in the
 * other set, which makes the order of registration irrelevant. It does not filter: each publisher
 * decides in AddListener whether a listener suits it. Models do not pass through here, since
 * publishers deliver them directly.
 */
using Pitchdesk.Engine;
using Tarn.Core.System;

namespace Tarn.Core.Events;

/// <summary>Attaches every publisher within the client to every listener, whichever registers first.</summary>
public static class EventRegistry
{
    /// <summary>
    /// Compared by reference, so two equal but distinct objects both count. A publisher stays here
    /// until the reset, as only listeners can be removed.
    /// </summary>
    private static readonly HashSet<IPublisher> Publishers = new(ReferenceEqualityComparer.Instance);
    private static readonly HashSet<IListener> Listeners = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// The reset only empties the sets and does not call RemoveListener on the publishers, so
    /// participants have to register again afterwards.
    /// </summary>
    static EventRegistry() => Statics.OnReset(() =>
    {
        Publishers.Clear();
        Listeners.Clear();
    });

    public interface IListener;

    public interface IPublisher
    {
        void AddListener(IListener listener);

        void RemoveListener(IListener listener);
    }

    public interface IPublisher<in TModel> : IPublisher
    {
        void Publish(TModel model);
    }

    public static void RegisterPublisher(IPublisher publisher)
    {
        if (Publishers.Add(publisher))
        {
            // Works on a copy, because attaching may deliver a model at once, and a listener's
            // reaction may register more participants.
            Listeners.ToList().ForEach(listener => Attach(publisher, listener));
        }
        else
        {
            CoreLog.Warning($"EEEE - Publisher {NameOf(publisher)} registered again, skipping");
        }
    }

    public static void AddListener(IListener listener)
    {
        if (Listeners.Add(listener))
        {
            Publishers.ToList().ForEach(publisher => Attach(publisher, listener));
        }
        else
        {
            CoreLog.Warning($"EEEE - Listener {NameOf(listener)} added again, skipping");
        }
    }

    public static void RemoveListener(IListener listener)
    {
        if (Listeners.Remove(listener))
        {
            Publishers.ToList().ForEach(publisher => Detach(publisher, listener));
        }
        else
        {
            CoreLog.Warning($"EEEE - Listener {NameOf(listener)} removed again, skipping");
        }
    }

    private static void Attach(IPublisher publisher, IListener listener) =>
        CoreLog.Guard(
            () => publisher.AddListener(listener),
            $"adding listener {NameOf(listener)} to publisher {NameOf(publisher)} failed");

    private static void Detach(IPublisher publisher, IListener listener) =>
        CoreLog.Guard(
            () => publisher.RemoveListener(listener),
            $"removing listener {NameOf(listener)} from publisher {NameOf(publisher)} failed");

    private static string NameOf(object participant) => participant.GetType().Name;
}
