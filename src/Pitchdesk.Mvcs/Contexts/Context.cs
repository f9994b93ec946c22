using Pitchdesk.Engine;

namespace Pitchdesk.Mvcs;

/// <summary>The bindings of one scene or screen. It sees its own rows and the shared ones, never those of a context above.</summary>
public abstract class Context
{
    private InjectionBinder _binder = null!;
    private CommandBinder _commands = null!;

    static Context() => Statics.OnReset(ForgetFirst);

    /// <summary>The context that was started first. The shared table begins and ends with it.</summary>
    public static Context? First { get; private set; }

    public ContextView ContextView { get; private set; } = null!;

    public IInjectionBinder InjectionBinder => _binder;

    public bool IsFirstContext => this == First;

    public bool IsRemoved { get; private set; }

    internal MediationBinder Mediation { get; private set; } = null!;

    /// <summary>Rows that only this context sees.</summary>
    protected IBindingTable Local => _binder;

    /// <summary>Rows that every context sees.</summary>
    protected IBindingTable Shared => _binder.Shared;

    protected ICommandBinder Commands => _commands;

    /// <summary>Makes the next context the first one, with an empty shared table.</summary>
    public static void ForgetFirst() => First = null;

    /// <summary>Runs when the bindings stand and the views have their mediators. A cached screen runs it again.</summary>
    public virtual void Launch()
    {
    }

    public T Get<T>(object? name = null) => _binder.Get<T>(name);

    /// <summary>Names each injection of a bound class, command, view or mediator that could not be filled.</summary>
    public IReadOnlyList<string> FindUnresolved() =>
        [.. _binder.FindUnresolved().Concat(_commands.FindUnresolved()).Concat(Mediation.FindUnresolved()).Distinct()];

    internal void Map(ContextView view)
    {
        ContextView = view;
        _binder = new InjectionBinder(First?._binder);
        First ??= this;
        _commands = CreateCommandBinder(_binder);
        Mediation = new MediationBinder(_binder);
        Local.BindValue(this);
        Local.BindValue(view);
        Local.BindValue<ICommandBinder>(_commands);
        MapBindings();
    }

    internal void Remove()
    {
        IsRemoved = true;
        _commands.UnbindAll();
        OnRemove();
    }

    protected virtual CommandBinder CreateCommandBinder(InjectionBinder binder) => new(binder);

    protected virtual void MapBindings()
    {
    }

    /// <summary>Runs when the context view is destroyed.</summary>
    protected virtual void OnRemove()
    {
    }

    /// <summary>Gives every view of exactly this class a mediator, which may take it as a base class or an interface.</summary>
    protected void Mediate<TView, TMediator>()
        where TView : View
        where TMediator : Mediator, IMediatorOf<TView>, new() => Mediation.Bind(typeof(TView), typeof(TMediator));
}
