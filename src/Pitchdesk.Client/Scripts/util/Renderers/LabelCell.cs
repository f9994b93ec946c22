namespace com.brambleworks.pitchdesk.util;

/// <summary>Base of renderers that show one text of their item.</summary>
public abstract class LabelCell<T> : LabelRenderer, IRenderer<T> where T : class
{
    public T? Data
    {
        get;
        set
        {
            field = value;
            UpdateData();
        }
    }

    /// <summary>What is shown without an item.</summary>
    protected virtual string Absent => "";

    protected abstract string TextOf(T item);

    protected virtual void UpdateData() => label.Text = Data is null ? Absent : TextOf(Data);
}

/// <summary>A text cell that also sorts its column, smallest key first.</summary>
public abstract class SortableLabelCell<T> : LabelCell<T>, IComparer<T> where T : class
{
    public virtual int Compare(T? x, T? y) => x is null || y is null ? 0 : KeyOf(x).CompareTo(KeyOf(y));

    protected abstract IComparable KeyOf(T item);

    protected override string TextOf(T item) => $"{KeyOf(item)}";
}
