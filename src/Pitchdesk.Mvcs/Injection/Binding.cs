namespace Pitchdesk.Mvcs;

/// <summary>How one row of a table comes by its value.</summary>
internal abstract class Binding(Type type)
{
    public Type Class { get; } = type;

    public abstract object? Resolve();
}

internal sealed class ValueBinding(Type type, object? value) : Binding(value?.GetType() ?? type)
{
    public override object? Resolve() => value;
}

/// <summary>A class that is built and injected by the binder which bound it.</summary>
internal sealed class ClassBinding(Type type, bool isSingleton, InjectionBinder owner) : Binding(type)
{
    private const int MaxNesting = 8;

    private object? _instance;
    private int _nesting;

    public bool IsSingleton => isSingleton;

    public InjectionBinder Owner => owner;

    public override object Resolve() => _instance ?? Build();

    private object Build()
    {
        if (_nesting == MaxNesting)
        {
            throw new InjectionException($"{BindingKey.NameOf(Class)} needs itself; a cycle needs a singleton and properties.");
        }

        _nesting++;
        try
        {
            var instance = owner.Construct(Class, Payload.None);

            // Kept before it is injected, so that singletons can refer to each other.
            _instance = isSingleton ? instance : null;
            owner.Inject(instance, Payload.None);
            return instance;
        }
        catch
        {
            _instance = null;
            throw;
        }
        finally
        {
            _nesting--;
        }
    }
}
