/*
 * Creates one tab per entry of the configured category list and reports the category of the tab
 * that is switched on. The list is read once, on creation, so later changes to it add no tabs.
 */
using com.brambleworks.pitchdesk.mvcs.inventory.model.enums;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>Builds the row of tabs that filters an item list. Each tab is named after its category.</summary>
public sealed class UIInventoryTabNavi : Component
{
    public required Template tabTemplate { get; init; }
    public required Action<InventoryItemFilter> setFilter { get; init; }
    public required IReadOnlyList<InventoryItemFilterSorting> categorySortOrderList { get; init; }

    protected override void OnCreate()
    {
        // Groups keep the order of their lowest sorting, so entries A1, B2, A3 give the tabs A, A,
        // B.
        var categories = categorySortOrderList.OrderBy(entry => entry.sorting).GroupBy(entry => entry.inventoryItemType);
        foreach (var category in categories.SelectMany(entries => entries).Select(entry => entry.inventoryItemType))
        {
            tabTemplate.Instantiate(SceneObject).Named($"{category}").Flex().Get(out UIInventoryItemTypeToggle tab);
            tab.filter = category;
            tab.toggle.OnChange.Add(() =>
            {
                // The change event also comes when a tab goes off; only the one now on may set the
                // filter.
                if (tab.toggle.Value)
                {
                    setFilter(category);
                }
            });
        }
    }
}
