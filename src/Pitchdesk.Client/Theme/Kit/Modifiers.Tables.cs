using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace Pitchdesk.Client.Theme;

public static partial class Modifiers
{
    /// <summary>Makes a renderer of a function, for cells too small to deserve a class.</summary>
    public static SceneObject Shows<T>(this SceneObject cell, Action<T> show) => cell.With(new CellRenderer<T>(show));

    /// <summary>Lets the cell's column sort, smallest first.</summary>
    public static SceneObject SortsBy<T>(this SceneObject cell, Func<T, IComparable> key) => cell.With(new CellComparer<T>(key));

    /// <summary>Keeps a table's order, column set and scroll position while the player visits a deeper screen.</summary>
    public static SceneObject Remembered<T>(this SceneObject table) =>
        table.With(new ListSortStateMemory<T>(), new ListScrollStateMemory(), new ListConfigurationStateMemory());

    public static SceneObject RowHeight(this SceneObject table, int height) =>
        table.Configure<UIListGrid>(grid => grid.cellHeight = height);

    private sealed class CellRenderer<T>(Action<T> show) : Component, IRenderer<T>
    {
        public T? Data
        {
            get;
            set
            {
                field = value;
                if (value is not null)
                {
                    show(value);
                }
            }
        }
    }

    private sealed class CellComparer<T>(Func<T, IComparable> key) : Component, IComparer<T>
    {
        public int Compare(T? x, T? y) => Comparer<IComparable>.Default.Compare(key(x!), key(y!));
    }
}
