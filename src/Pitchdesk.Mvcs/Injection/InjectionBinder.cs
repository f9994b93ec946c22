namespace Pitchdesk.Mvcs;

/// <summary>The binder of a context, or the small private one of a list or view. It answers for its own interface.</summary>
public sealed class InjectionBinder : BindingTable, IInjectionBinder
{
    private readonly SharedTable _shared;

    /// <param name="sharingWith">A binder whose shared table this one uses too; without it the binder stands alone.</param>
    public InjectionBinder(InjectionBinder? sharingWith = null)
        : base([])
    {
        _shared = new SharedTable(sharingWith?._shared.Rows ?? [], this);
        BindValue<IInjectionBinder>(this);
    }

    public IBindingTable Shared => _shared;

    private protected override InjectionBinder Owner => this;

    public bool IsBound<TKey>(object? name = null) => Find(new BindingKey(typeof(TKey), name)) is not null;

    public TKey Get<TKey>(object? name = null) => (TKey)Get(typeof(TKey), name)!;

    public object? Get(Type key, object? name = null) =>
        (Find(new BindingKey(key, name)) ?? throw new InjectionException($"{new BindingKey(key, name)} is not bound.")).Resolve();

    public TClass Create<TClass>()
        where TClass : class => (TClass)Create(typeof(TClass));

    public object Create(Type type) => Inject(Construct(type, Payload.None));

    public T Inject<T>(T target)
        where T : class
    {
        Inject(target, Payload.None);
        return target;
    }

    public IEnumerable<string> FindUnresolved(Type type) => FindUnresolved(type, Payload.None, isConstructed: true);

    /// <summary>
    /// Finds out ahead, on any thread, what a class asks to have injected and compiles what fills it, which the first
    /// injection would otherwise do.
    /// </summary>
    public static void Prepare(Type type) => InjectionPlan.Of(type);

    /// <summary>Names each injection that could not be filled, over every class that this binder has bound.</summary>
    public IEnumerable<string> FindUnresolved() =>
        Rows.Values.Concat(_shared.Rows.Values)
            .OfType<ClassBinding>()
            .Where(binding => binding.Owner == this)
            .Select(binding => binding.Class)
            .Distinct()
            .SelectMany(FindUnresolved);

    internal IEnumerable<string> FindUnresolved(Type type, Payload payload, bool isConstructed)
    {
        var plan = InjectionPlan.Of(type);
        if (isConstructed && !plan.CanBuild)
        {
            return [CannotBuild(type)];
        }

        return plan.RequiredProperties.Concat(isConstructed ? plan.Parameters : [])
            .Where(key => Find(key) is null && payload.IndexOfAssignable(key) < 0)
            .Select(key => NotBound(type, key));
    }

    internal object Construct(Type type, Payload payload)
    {
        var plan = InjectionPlan.Of(type);
        if (!plan.CanBuild)
        {
            throw new InjectionException(CannotBuild(type));
        }

        var arguments = plan.Parameters.Length == 0 ? [] : new object?[plan.Parameters.Length];
        for (var index = 0; index < arguments.Length; index++)
        {
            var key = plan.Parameters[index];
            arguments[index] = TryResolve(key, payload, out var value) ? value : throw new InjectionException(NotBound(type, key));
        }

        return plan.Build(arguments);
    }

    internal void Inject(object target, Payload payload)
    {
        var plan = InjectionPlan.Of(target.GetType());
        foreach (var (key, optional, set) in plan.Properties)
        {
            if (TryResolve(key, payload, out var value))
            {
                set(target, value);
            }
            else if (!optional)
            {
                throw new InjectionException(NotBound(target.GetType(), key));
            }
        }

        foreach (var hook in plan.Hooks)
        {
            hook(target);
        }
    }

    private static string CannotBuild(Type type) => $"{BindingKey.NameOf(type)} has no public constructor.";

    private static string NotBound(Type type, BindingKey key) => $"{BindingKey.NameOf(type)} needs {key}, which is not bound.";

    private Binding? Find(BindingKey key) => Rows.GetValueOrDefault(key) ?? _shared.Rows.GetValueOrDefault(key);

    // A payload value of exactly the asked type beats a binding; one that merely fits gives way to it.
    private bool TryResolve(BindingKey key, Payload payload, out object? value)
    {
        var index = payload.IndexOfExact(key);
        if (index < 0 && Find(key) is { } binding)
        {
            value = binding.Resolve();
            return true;
        }

        index = index < 0 ? payload.IndexOfAssignable(key) : index;
        value = index < 0 ? null : payload.Values[index];
        return index >= 0;
    }

    private sealed class SharedTable(Dictionary<BindingKey, Binding> rows, InjectionBinder owner) : BindingTable(rows)
    {
        private protected override InjectionBinder Owner => owner;
    }
}
