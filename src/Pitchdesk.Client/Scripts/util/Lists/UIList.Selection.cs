using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

// The selected item is matched by identity, and stays selected while its row is out of the window.
public partial class UIList<T>
{
    /// <summary>Selects the first row when nothing is selected.</summary>
    public bool setToFirstListElement { get; set; }

    public T? Selected { get; private set; }

    /// <summary>Selects without announcing it; false if no row shows the item now.</summary>
    public bool Select(T? item)
    {
        Selected = item;
        var shown = Rows.Find(row => item is not null && ReferenceEquals(ItemOf(row), item));
        SelectNone();
        return EnableElementSelection(shown, notify: false);
    }

    /// <summary>Announces the selected row again; false if there is none in the window.</summary>
    public bool IsElementToggleActive()
    {
        var selector = Rows.Select(row => row.GetComponent<UIListElementSelector>()).FirstOrDefault(row => row?.IsSelected() == true);
        selector?.SetSelected();
        return selector is not null;
    }

    public void SelectNone()
    {
        foreach (var row in Rows)
        {
            EnabledToggleOf(row)?.Set(false, notify: false);
        }
    }

    public SceneObject? GetFirstElement() => Rows.FirstOrDefault();

    public bool EnableElementSelection(SceneObject? row, bool notify)
    {
        var toggle = EnabledToggleOf(row);
        toggle?.Set(true, notify);
        return toggle is not null;
    }

    private static Toggle? EnabledToggleOf(SceneObject? row) =>
        row?.GetComponent<Toggle>() is { Enabled: true } toggle ? toggle : null;

    private static T? ItemOf(SceneObject row) =>
        row.GetComponentsInChildren<IRenderer<T>>()
            .Where(renderer => renderer is Component { Enabled: true })
            .Select(renderer => renderer.Data)
            .FirstOrDefault(item => item is not null);

    private void SelectFirstRow() => EnableElementSelection(GetFirstElement(), notify: true);

    private void FollowSelectionOf(SceneObject row, int index)
    {
        row.GetComponent<UIListElementSelector>()?.Selecting += OnSelectObject;
        UpdateSelectedState(row, index);
    }

    private void OnSelectObject(SceneObject row) => Selected = ItemOf(row);

    private void UpdateSelectedState(SceneObject row, int index)
    {
        if (Selected is null || row.GetComponent<UIListElementSelector>() is not { } selector)
        {
            return;
        }

        if (ReferenceEquals(Selected, Source[index]))
        {
            selector.Select(silent: true);
        }
        else
        {
            selector.Deselect(silent: true);
        }
    }
}
