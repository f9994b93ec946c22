namespace Pitchdesk.Mvcs;

/// <summary>Writes rows on behalf of one binder, into its own rows or into the shared ones.</summary>
public abstract class BindingTable : IBindingTable
{
    private protected BindingTable(Dictionary<BindingKey, Binding> rows) => Rows = rows;

    internal Dictionary<BindingKey, Binding> Rows { get; }

    private protected abstract InjectionBinder Owner { get; }

    public BindingRow BindSingleton<TKey, TClass>(object? name = null)
        where TClass : class, TKey
    {
        var key = new BindingKey(typeof(TKey), name);
        return Rows.GetValueOrDefault(key) is ClassBinding { IsSingleton: true } existing && existing.Class == typeof(TClass)
            ? new BindingRow(Rows, existing)
            : Bind(key, new ClassBinding(typeof(TClass), isSingleton: true, Owner));
    }

    public BindingRow BindSingleton<TClass>(object? name = null)
        where TClass : class => BindSingleton<TClass, TClass>(name);

    public BindingRow BindTransient<TKey, TClass>(object? name = null)
        where TClass : class, TKey =>
        Bind(new BindingKey(typeof(TKey), name), new ClassBinding(typeof(TClass), isSingleton: false, Owner));

    public BindingRow BindTransient<TClass>(object? name = null)
        where TClass : class => BindTransient<TClass, TClass>(name);

    public BindingRow BindValue<TKey>(TKey value, object? name = null) =>
        Bind(new BindingKey(typeof(TKey), name), new ValueBinding(typeof(TKey), value));

    public void BindMarker<TKey>(object name) => Bind(new BindingKey(typeof(TKey), name), new ValueBinding(typeof(TKey), null));

    public void Unbind<TKey>(object? name = null) => Rows.Remove(new BindingKey(typeof(TKey), name));

    private BindingRow Bind(BindingKey key, Binding binding)
    {
        Rows[key] = binding;
        return new BindingRow(Rows, binding);
    }
}
