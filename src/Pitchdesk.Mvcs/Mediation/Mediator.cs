using Pitchdesk.Engine;

namespace Pitchdesk.Mvcs;

/// <summary>
/// The component beside a view that connects it to models, signals and commands. It is injected, registered and
/// then enabled, and it is removed when the view is destroyed.
/// </summary>
public abstract class Mediator : Component
{
    private Action? _cleanUp;

    private protected Mediator()
    {
    }

    internal void Register(View view, InjectionBinder binder)
    {
        SetView(view);
        binder.Inject(this, new Payload([view.GetType()], [view]));
        view.Adopt(this);
        Enabled = false;
        view.SceneObject.AddComponent(this);
        OnRegister();
        Enabled = true;
    }

    private protected abstract void SetView(View view);

    protected virtual void OnRegister()
    {
    }

    /// <summary>Runs last; what was added with <c>Listen</c> has already been taken off.</summary>
    protected virtual void OnRemove()
    {
    }

    /// <summary>Listens until the mediator is removed.</summary>
    protected void Listen(Signal signal, Action listener) => Hold(signal, listener);

    /// <inheritdoc cref="Listen(Signal, Action)"/>
    protected void Listen<T>(Signal<T> signal, Action<T> listener) => Hold(signal, listener);

    /// <inheritdoc cref="Listen(Signal, Action)"/>
    protected void Listen<T1, T2>(Signal<T1, T2> signal, Action<T1, T2> listener) => Hold(signal, listener);

    /// <inheritdoc cref="Listen(Signal, Action)"/>
    protected void Listen<T1, T2, T3>(Signal<T1, T2, T3> signal, Action<T1, T2, T3> listener) => Hold(signal, listener);

    /// <inheritdoc cref="Listen(Signal, Action)"/>
    protected void Listen<T1, T2, T3, T4>(Signal<T1, T2, T3, T4> signal, Action<T1, T2, T3, T4> listener) => Hold(signal, listener);

    /// <summary>Undoes something else, such as a timer or an event handler, when the mediator is removed.</summary>
    protected void WhenRemoved(Action cleanUp) => _cleanUp += cleanUp;

    protected sealed override void OnDestroy()
    {
        Log.GuardEach(_cleanUp);
        _cleanUp = null;
        OnRemove();
    }

    private void Hold<TListener>(SignalBase<TListener> signal, TListener listener)
        where TListener : Delegate
    {
        signal.AddListener(listener);
        WhenRemoved(() => signal.RemoveListener(listener));
    }
}

/// <summary>A mediator that knows its view as <typeparamref name="TView"/>: its class, a base class or an interface.</summary>
public abstract class Mediator<TView> : Mediator, IMediatorOf<TView>
    where TView : class
{
    public TView View { get; private set; } = null!;

    private protected override void SetView(View view) => View = (TView)(object)view;
}
