namespace Pitchdesk.Mvcs;

/// <summary>A row that was just bound, so that a second key can share it.</summary>
public readonly struct BindingRow
{
    private readonly Dictionary<BindingKey, Binding> _rows;
    private readonly Binding _binding;

    internal BindingRow(Dictionary<BindingKey, Binding> rows, Binding binding)
    {
        _rows = rows;
        _binding = binding;
    }

    /// <summary>Makes another key answer with the same row, and so with the same singleton.</summary>
    public BindingRow Also<TKey>(object? name = null)
    {
        if (!typeof(TKey).IsAssignableFrom(_binding.Class))
        {
            throw new InjectionException($"{BindingKey.NameOf(_binding.Class)} is no {BindingKey.NameOf(typeof(TKey))}.");
        }

        _rows[new BindingKey(typeof(TKey), name)] = _binding;
        return this;
    }
}
