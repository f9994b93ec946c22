using com.brambleworks.pitchdesk.mvcs.inventory.model.enums;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>The base of the lists of items that a row of category tabs filters.</summary>
public abstract class AbstractInventoryItemListView<T> : ListView<T>
{
    public InventoryItemFilter itemFilter { get; protected set; }

    /// <summary>Carries the name of a category that is asked for.</summary>
    public Signal<string> setFilterSignal { get; } = new();

    /// <summary>Asks for the tabs' states to be refreshed.</summary>
    public Signal checkNaviTabsStatus { get; } = new();

    public virtual void FilterList(InventoryItemFilter filter) => itemFilter = filter;
}
