using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Sorts a list by one column; a second press reverses the order.</summary>
public class UISortButton : Component
{
    private Action? _sortHandler;
    private Func<SortOrder?>? _order;

    public delegate void OnSortCallback(UISortButton button);

    public OnSortCallback? onSort { get; set; }

    public string? field { get; private set; }

    public IUIList? uiList { get; private set; }

    public object? comparer { get; private set; }

    /// <summary>Which way the list follows this column; null while it follows another.</summary>
    public SortOrder? Order => _order?.Invoke();

    public void SetComparer<T>(UIList<T> list, IComparer<T> comparer, string? field)
    {
        (uiList, this.comparer, this.field) = (list, comparer, field);
        _sortHandler = () => list.Sort(comparer, restore: false);
        _order = () => Unwrap(list.Comparer, out var order) == comparer ? order : null;
        TakeOverFromTwin(list, comparer);
    }

    public virtual void Sort()
    {
        _sortHandler?.Invoke();
        onSort?.Invoke(this);
    }

    // A remembered order holds the comparer of the screen's last instance. This column's own has to take its place, or
    // the next press would not reverse it.
    private static void TakeOverFromTwin<T>(UIList<T> list, IComparer<T> comparer)
    {
        if (Unwrap(list.Comparer, out var order) is Component current && comparer is Component own && current != own
            && current.GetType() == own.GetType() && current.SceneObject.Path == own.SceneObject.Path)
        {
            list.Sort(order == SortOrder.DESC ? new InverseComparer<T>(comparer) : comparer, restore: true);
        }
    }

    private static IComparer<T>? Unwrap<T>(IComparer<T>? comparer, out SortOrder order)
    {
        var isReversed = false;
        while (comparer is IComparerAdapter<T> adapter)
        {
            isReversed ^= adapter.Reverses;
            comparer = adapter.comparer;
        }

        order = isReversed ? SortOrder.DESC : SortOrder.ASC;
        return comparer;
    }
}
