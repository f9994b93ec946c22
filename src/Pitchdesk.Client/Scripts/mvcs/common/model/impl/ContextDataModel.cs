/*
 * Keeps values in the order added, duplicates included, beside a current one; setting Current to
 * null clears the choice but leaves the list.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;

namespace com.brambleworks.pitchdesk.mvcs.common.model.impl;

/// <inheritdoc/>
public class ContextDataModel<T> : IContextDataModel<T>
    where T : class
{
    private readonly List<T> _elements = [];
    private T? _current;

    public T? Current
    {
        get => _current;
        set
        {
            _current = value;
            if (value is not null)
            {
                _elements.Add(value);
            }
        }
    }

    public void Add(T t)
    {
        _elements.Add(t);
        _current ??= t;
    }

    public void Add(IEnumerable<T> list)
    {
        _elements.AddRange(list);
        // With nothing current, adding A and B makes B current; an empty model given an empty list
        // stays at null.
        _current ??= _elements.LastOrDefault();
    }

    /// <summary>
    /// Hands out the model's own list, so later additions show up in it.
    /// </summary>
    public List<T> GetAll() => _elements;
}
