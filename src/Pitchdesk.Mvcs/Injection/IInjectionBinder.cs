namespace Pitchdesk.Mvcs;

/// <summary>Builds and injects objects from its own bindings and then from those shared by all contexts.</summary>
public interface IInjectionBinder : IBindingTable
{
    /// <summary>The cross-context table. What is bound through it is still injected by this binder.</summary>
    IBindingTable Shared { get; }

    bool IsBound<TKey>(object? name = null);

    /// <exception cref="InjectionException">The key, or something that it needs, is not bound.</exception>
    TKey Get<TKey>(object? name = null);

    /// <inheritdoc cref="Get{TKey}"/>
    object? Get(Type key, object? name = null);

    /// <summary>Builds and injects a new object of a class that need not be bound.</summary>
    TClass Create<TClass>()
        where TClass : class;

    /// <inheritdoc cref="Create{TClass}"/>
    object Create(Type type);

    /// <summary>Fills the injected properties of an existing object and runs its post-construction methods.</summary>
    T Inject<T>(T target)
        where T : class;

    /// <summary>Names each injection of the class that this binder could not fill. Nothing is built.</summary>
    IEnumerable<string> FindUnresolved(Type type);
}
