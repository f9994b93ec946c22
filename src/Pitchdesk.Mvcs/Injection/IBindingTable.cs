namespace Pitchdesk.Mvcs;

/// <summary>
/// A table of bindings. A key is a type with an optional name (a text or a type). Binding a key again replaces its row,
/// except that repeating a singleton row keeps the instance, so a screen may bind shared things each time it opens.
/// </summary>
public interface IBindingTable
{
    /// <summary>One instance, made when it is first needed.</summary>
    BindingRow BindSingleton<TKey, TClass>(object? name = null)
        where TClass : class, TKey;

    /// <inheritdoc cref="BindSingleton{TKey, TClass}"/>
    BindingRow BindSingleton<TClass>(object? name = null)
        where TClass : class;

    /// <summary>A new instance for every injection.</summary>
    BindingRow BindTransient<TKey, TClass>(object? name = null)
        where TClass : class, TKey;

    /// <inheritdoc cref="BindTransient{TKey, TClass}"/>
    BindingRow BindTransient<TClass>(object? name = null)
        where TClass : class;

    /// <summary>The given value, as it is: it is not injected.</summary>
    BindingRow BindValue<TKey>(TKey value, object? name = null);

    /// <summary>A row without a value, which only makes <see cref="IInjectionBinder.IsBound{TKey}"/> true.</summary>
    void BindMarker<TKey>(object name);

    void Unbind<TKey>(object? name = null);
}
