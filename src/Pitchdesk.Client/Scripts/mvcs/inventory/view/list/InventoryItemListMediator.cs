/*
 * Connects the inventory list view to the models and keeps the item stacks grouped by category. An
 * inventory update rebuilds the groups, enables the tabs that have items and redraws the current
 * category. Requests for a category go through View.FilterList, whose setFilterSignal comes back
 * to UpdateTab; there the category is checked, remembered and handed to the view as Data.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.editClub.config;
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.enums;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Deck;
using Generated.Tallis.Modules.Inventory;
using Generated.Tallis.Types.Modules.Deck;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>
/// Sorts the whole catalogue into the categories, the player's copies stacked on each item, and shows one category:
/// the one asked for, or the first whose tab has anything.
/// </summary>
public sealed class InventoryItemListMediator : Mediator<InventoryItemListView>
{
    /// <summary>
    /// Empty until the player's first inventory has been processed; after that it holds a key for
    /// each defined filter, even one with no items.
    /// </summary>
    private Dictionary<InventoryItemFilter, Dictionary<InventoryItemVO, List<InventoryItemInstanceVO>>> _allItemsDict = [];
    /// <summary>
    /// Written only by UpdateTab, with the name of a tab that was enabled and parsed as a filter.
    /// </summary>
    private string _currentFilter = "";

    [Inject] public IInventoryModel InventoryModel { get; set; } = null!;
    [Inject] public IItemRecipeModel ItemRecipeModel { get; set; } = null!;
    [Inject] public IInventoryItemModel InventoryItemModel { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public InventoryUpdatedSignal InventoryUpdatedSignal { get; set; } = null!;
    [Inject] public SellItemSignal SellItemSignal { get; set; } = null!;
    [Inject] public FuseItemsSignal FuseSignal { get; set; } = null!;
    [Inject] public SetInventoryFilterSignal InventoryFilterSignal { get; set; } = null!;
    [Inject] public ClubChangedSignal SetupFinishedSignal { get; set; } = null!;

    /// <summary>The category on show; empty until one has been shown.</summary>
    public string CurrentFilter => _currentFilter;

    public Recipe? GetItemRecipe(InventoryItemVO item) => ItemRecipeModel.SearchByResult(item.id.ToString())?.FirstOrDefault();

    /// <summary>
    /// False when no recipe makes the item; otherwise the player must hold what the first recipe
    /// found requires.
    /// </summary>
    public bool CanFuse(InventoryItemVO item) =>
        GetItemRecipe(item) is { } recipe && InventoryModel.HasItemsInInventory(PlayerModel.MyPlayer.id, recipe.RequiredItems);

    public Card? GetCard(InventoryItemVO? item) => InventoryItemCardRenderer.FindMatchCard(ConfigurationModel.DeckConfig, item);

    protected override void OnRegister()
    {
        var rows = View.InjectionBinder;
        rows.BindValue(SellItemSignal);
        rows.BindValue(FuseSignal);
        rows.BindValue<InventoryListElementRenderer.CanFuseItem>(CanFuse);
        rows.BindValue<InventoryListElementRenderer.RecipeItemDelegate>(GetItemRecipe);
        MatchCardLookup.Bind(rows, GetCard, InventoryItemModel);

        Listen(InventoryUpdatedSignal, OnInventoryUpdated);
        Listen(View.setFilterSignal, OnCheckFilter);
        Listen(View.checkNaviTabsStatus, OnCheckNaviTabs);
        Listen(SetupFinishedSignal, OnApplyDone);
        Listen(InventoryFilterSignal, OnSetInventoryFilter);
        // The inventory may be in the model already, so it is read once here rather than left
        // until the next update signal.
        OnInventoryUpdated(InventoryModel.GetById(PlayerModel.MyPlayer.id));
    }

    private void OnInventoryUpdated(InventoryVO? inventory)
    {
        if (inventory is null || inventory.id != PlayerModel.MyPlayer.id)
        {
            return;
        }

        _allItemsDict = Enum.GetValues<InventoryItemFilter>().ToDictionary(filter => filter, _ => new Dictionary<InventoryItemVO, List<InventoryItemInstanceVO>>());
        // Owned copies go in before the catalogue's placeholders, so an owned copy comes first in
        // its stack. A catalogue item owned twice ends with three entries, the last with owned =
        // false; one not owned has just the placeholder.
        foreach (var copy in inventory.items)
        {
            StackOf(copy.item).Add(copy);
        }

        foreach (var item in InventoryItemModel.GetAll())
        {
            StackOf(item).Add(new InventoryItemInstanceVO { id = ObjectId.Random(), item = item, owned = false });
        }

        OnCheckNaviTabs();
    }

    /// <summary>
    /// Copies and placeholder share a stack only when their InventoryItemVO keys compare equal.
    /// </summary>
    private List<InventoryItemInstanceVO> StackOf(InventoryItemVO item)
    {
        var items = _allItemsDict[item.filter];
        if (!items.TryGetValue(item, out var stack))
        {
            items[item] = stack = [];
        }

        return stack;
    }

    private void OnCheckNaviTabs()
    {
        // Tab states are set first, because UpdateTab reads them to decide whether the current
        // category can still be shown.
        foreach (var (filter, items) in _allItemsDict)
        {
            View.SetTabEnabled(filter, items.Count > 0);
        }

        if (_currentFilter.Length > 0)
        {
            UpdateTab(_currentFilter);
        }
    }

    private void OnCheckFilter(string itemFilter) => UpdateTab(itemFilter);

    /// <summary>
    /// An enabled category is remembered and shown. Otherwise the first enabled tab is requested
    /// through FilterList, which signals back into this method with that tab's name and so reaches
    /// the first branch. With no tab enabled, the named category is shown but not remembered.
    /// </summary>
    private void UpdateTab(string itemFilter)
    {
        if (itemFilter.Length > 0 && View.IsTabEnabled(itemFilter) && Enum.TryParse<InventoryItemFilter>(itemFilter, out var filter))
        {
            _currentFilter = itemFilter;
            OnSetFilter(filter);
        }
        else if (View.GetOneEnabledTab() is { } enabled && Enum.TryParse<InventoryItemFilter>(enabled, out var first))
        {
            View.FilterList(first);
        }
        else if (Enum.TryParse<InventoryItemFilter>(itemFilter, out var named))
        {
            OnSetFilter(named);
        }
    }

    private void OnSetFilter(InventoryItemFilter filter)
    {
        View.SetToggleActive(filter);
        // The lookup fails before a first inventory has been sorted in, or for an undefined value,
        // since Enum.TryParse also accepts numbers.
        if (!_allItemsDict.TryGetValue(filter, out var items))
        {
            Log.Exception(new ArgumentException($"invalid filter {filter}"));
            View.Data = [];
            return;
        }

        View.Data = [.. items.Values];
    }

    /// <summary>
    /// Goes through the view rather than straight to OnSetFilter, so that the list is also
    /// activated and its headline updated.
    /// </summary>
    private void OnSetInventoryFilter(InventoryItemFilter filter) => View.FilterList(filter);

    private void OnApplyDone()
    {
        Notices.Toast("inventory_sell_item_applied", "toast_inventory_headline");
        View.loadingIndicator?.SetActive(false);
    }
}
