/*
 * Joins a model source to EventRegistry, which offers it every listener; AddListener keeps those
 * that implement TInterface. The latest model is stored, so a late listener gets it on joining,
 * and Deliver does nothing until the first Publish.
 */
using Tarn.Core.System;

namespace Tarn.Core.Events;

/// <summary>Keeps the latest model and hands it to each listener of one interface, on arrival and on every publication.</summary>
public abstract class AModelPublisher<TInterface, TModel> : EventRegistry.IListener, EventRegistry.IPublisher<TModel>
    where TInterface : class
    where TModel : class
{
    private readonly HashSet<TInterface> _listeners = new(ReferenceEqualityComparer.Instance);
    private readonly Action<TInterface, TModel> _invoker;
    private TModel? _model;

    protected AModelPublisher(Action<TInterface, TModel> invoker, RegisterMode registerMode)
    {
        _invoker = invoker;
        if (registerMode == RegisterMode.Auto)
        {
            Register();
        }
    }

    public virtual void Publish(TModel model)
    {
        // Stored before the loop, because Deliver reads the field. The loop runs over a copy, so a
        // listener may join or leave meanwhile.
        _model = model;
        _listeners.ToList().ForEach(Deliver);
    }

    public virtual void AddListener(EventRegistry.IListener listener)
    {
        if (listener is TInterface matching)
        {
            _listeners.Add(matching);
            Deliver(matching);
        }
    }

    public virtual void RemoveListener(EventRegistry.IListener listener)
    {
        if (listener is TInterface matching)
        {
            _listeners.Remove(matching);
        }
    }

    protected void Register()
    {
        // Under Auto this runs in the base constructor, so overrides of AddListener are called
        // before the subclass's constructor body. Joining as a listener too lets a publisher
        // receive other publishers' models.
        EventRegistry.RegisterPublisher(this);
        EventRegistry.AddListener(this);
    }

    private void Deliver(TInterface listener)
    {
        if (_model is { } model)
        {
            CoreLog.Guard(
                () => _invoker(listener, model),
                $"publishing model {model.GetType().Name} to listener {listener.GetType().Name} failed");
        }
    }
}
