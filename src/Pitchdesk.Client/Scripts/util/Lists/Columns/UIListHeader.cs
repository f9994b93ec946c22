using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>The captions above a table's columns; those of sortable columns are buttons.</summary>
public class UIListHeader : Component
{
    public List<Template> propertyRenderer { get; private set; } = [];

    public List<float> sizes { get; private set; } = [];

    public IUIList? list { get; private set; }

    /// <summary>One entry for each column template; null where it has no caption.</summary>
    public List<SceneObject?> instances { get; private set; } = [];

    public ColumnSpacing spacing { get; set; }

    /// <summary>Presses the first column whenever the header has been built.</summary>
    public bool autoSort { get; set; }

    /// <summary>Hears of every sort button that the player clicks.</summary>
    public Action<UISortButton>? sortOrderRestore { get; set; }

    public static void AddSortButtonsToSortRestore(SceneObject? column, Action<UISortButton>? keeper)
    {
        if (keeper is not null && column?.GetComponentInChildren<UISortButton>() is { } sortButton)
        {
            column.GetComponent<Button>()?.OnClick.Add(() => keeper(sortButton));
        }
    }

    public void SetConfiguration<T>(List<Template> templates, List<float> sizes, List<bool> sortableFlags, UIList<T> list)
    {
        instances.ForEach(column => column?.Inactive().Destroy());
        (propertyRenderer, this.sizes, this.list) = (templates, sizes, list);
        instances = [.. templates.Select((template, i) => CreateColumn(template, list, i >= sortableFlags.Count || sortableFlags[i]))];
        if (instances is [.., { } last])
        {
            ListGrid.ShowSeparators(last, false);
        }

        Adjust();
        if (autoSort)
        {
            instances.FirstOrDefault()?.GetComponentInChildren<UISortButton>()?.Sort();
        }
    }

    public void Adjust() => spacing.Spread(instances, sizes);

    private SceneObject? CreateColumn<T>(Template template, UIList<T> sorted, bool sortable)
    {
        var column = template.Prototype.GetComponent<UiListHeaderColumFactory>()?.CreateHeaderColum(sorted, sortable);
        column?.AttachTo(SceneObject).Layer = SceneObject.Layer;
        AddSortButtonsToSortRestore(column, sortOrderRestore);
        return column;
    }
}
