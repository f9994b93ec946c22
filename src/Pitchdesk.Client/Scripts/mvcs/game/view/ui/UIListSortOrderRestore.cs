using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui;

/// <summary>Sorts the table on its object by the column last clicked in a table of the same name.</summary>
public sealed class UIListSortOrderRestore : Component
{
    // The column is kept, not its button: that belongs to a list which is gone by the time it is needed.
    private static readonly Dictionary<string, string?> _states = [];

    static UIListSortOrderRestore() => Statics.OnReset(_states.Clear);

    public void AddSortButton(UISortButton sortButton) => _states[SceneObject.Name] = sortButton.field;

    public void Restore()
    {
        if (_states.GetValueOrDefault(SceneObject.Name) is { } column)
        {
            GetComponent<ListView<FieldPlayerVO>>()?.SortByColumn(column, SortOrder.ASC);
        }
    }

    protected override void OnCreate() => GetComponentInChildren<UIListHeader>()?.sortOrderRestore += AddSortButton;

    protected override void OnStart() => Restore();
}
