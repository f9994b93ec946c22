/*
 * Displays one category of item stacks together with its tabs, headline and description.
 * FilterList switches category: it announces the filter by setFilterSignal, and the mediator
 * answers by setting Data, which is sorted and swapped in through a tween. The tab methods act on
 * the toggles found in OnCreate: a toggle's Interactable flag records whether its category is
 * enabled, and its scene object's name ties it to the filter.
 */
using com.brambleworks.pitchdesk.mvcs.inventory.model.enums;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>The inventory's list of one category: every catalogue item as a row, stacking the player's copies of it.</summary>
public sealed class InventoryItemListView : AbstractInventoryItemListView<List<InventoryItemInstanceVO>>
{
    private List<UIInventoryItemTypeToggle> _tabs = [];

    public SceneObject? loadingIndicator { get; init; }

    public required Label catagoryHeadline { get; init; }

    public required Label catagoryDescription { get; init; }

    public Label? catagoryShopLink { get; init; }

    /// <summary>The tabs, named after their categories; found when the view wakes.</summary>
    public IReadOnlyList<UIInventoryItemTypeToggle> naviTabs => _tabs;

    public ApplyItemInstanceSignal ApplySignal { get; } = new();

    public override List<List<InventoryItemInstanceVO>>? Data
    {
        get => base.Data;
        set
        {
            // Sorts in place, so the list that the caller passed in is itself reordered.
            value?.Sort(Sorter);
            // base.Data changes in the callback, so reading Data before that has run still gives
            // the earlier list.
            TweenUtil.TweenData(switchConfigurationTween, forward: false, () => base.Data = value);
        }
    }

    public override void FilterList(InventoryItemFilter filter)
    {
        SceneObject.SetActive(true);
        base.FilterList(filter);
        setFilterSignal.Dispatch(filter.ToString());
        LocalizeCategoryContainer(filter);
    }

    public void LocalizeCategoryContainer(InventoryItemFilter filter)
    {
        var prefix = $"inventory_category_{StringUtil.CamelCaseToUnderScore(filter.ToString())}";
        WidgetUtils.LocalizeLabel(catagoryHeadline, $"{prefix}_headline");
        WidgetUtils.LocalizeLabel(catagoryDescription, $"{prefix}_description");
        if (catagoryShopLink is not null)
        {
            WidgetUtils.LocalizeLabel(catagoryShopLink, "inventory_category_shop_link");
        }
    }

    /// <summary>By the items' sort order, then by their ids.</summary>
    public static int Sorter(List<InventoryItemInstanceVO>? a, List<InventoryItemInstanceVO>? b) =>
        a is [{ item: { } first }, ..] && b is [{ item: { } second }, ..]
            ? first.sortOrder != second.sortOrder
                ? first.sortOrder.CompareTo(second.sortOrder)
                : string.CompareOrdinal(first.id.ToString(), second.id.ToString())
            : 0;

    public void SetTabEnabled(InventoryItemFilter filter, bool enabled)
    {
        // A category that has no tab of its name is ignored.
        if (Tab(filter.ToString()) is not { } tab)
        {
            return;
        }

        if (enabled)
        {
            tab.SetLabelEnabled();
        }
        else
        {
            tab.SetLabelDisabled();
        }

        tab.toggle.Interactable = enabled;
    }

    public bool IsTabEnabled(string name) => Tab(name)?.toggle.Interactable ?? false;

    /// <summary>
    /// Goes by the order in which OnCreate found the tabs; null when none is enabled.
    /// </summary>
    public string? GetOneEnabledTab() => _tabs.Find(tab => tab.toggle.Interactable)?.SceneObject.Name;

    public void SetToggleActive(InventoryItemFilter filter)
    {
        foreach (var tab in _tabs)
        {
            // With notify: false the change is not reported as if the player had switched tabs.
            tab.toggle.Set(tab.SceneObject.Name == filter.ToString(), notify: false);
        }
    }

    protected override void OnCreate()
    {
        loadingIndicator?.SetActive(false);
        // Searches from the parent, so tabs beside the list are found as well as those beneath it.
        // This must come before checkNaviTabsStatus is raised, since the mediator's handler looks
        // tabs up in _tabs.
        _tabs = (SceneObject.Parent ?? SceneObject).GetComponentsInChildren<UIInventoryItemTypeToggle>();
        checkNaviTabsStatus.Dispatch();
        InjectionBinder.BindValue<Signal<InventoryItemInstanceVO>>(ApplySignal);
    }

    /// <summary>
    /// The comparison is exact and case-sensitive, so a tab's scene object must be named just like
    /// the enum member.
    /// </summary>
    private UIInventoryItemTypeToggle? Tab(string name) => _tabs.Find(tab => tab.SceneObject.Name == name);

    /// <summary>What a row's apply button raises; nothing on this screen listens.</summary>
    public sealed class ApplyItemInstanceSignal : Signal<InventoryItemInstanceVO>;
}
