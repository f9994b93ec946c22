using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Sits on a cell template and makes its column's caption. A comparer in the cell makes the column sortable.</summary>
public class UiListHeaderColumFactory : Component
{
    public Template? prefab { get; init; }

    /// <summary>The caption's key, and the name of its object.</summary>
    public string? label { get; init; }

    public string? field { get; init; }

    public SceneObject? CreateHeaderColum<T>(UIList<T> list, bool sortable)
    {
        if (prefab?.Build() is not { } column)
        {
            return null;
        }

        list.Inject(SceneObject, ignoreDisabledComponents: true);
        column.Name = label ?? field ?? column.Name;
        if (sortable && column.GetComponentInChildren<UISortButton>() is { } button
            && GetComponentInChildren<IComparer<T>>() is { } comparer)
        {
            button.SetComparer(list, comparer, field);
        }
        else
        {
            column.GetComponent<Button>()?.DestroyImmediate();
        }

        if (column.GetComponentInChildren<UIExtendedLocalize>() is { } caption)
        {
            caption.Localize(label);
        }
        else
        {
            column.GetComponentInChildren<Label>()?.Text = label ?? "";
        }

        return column;
    }
}
