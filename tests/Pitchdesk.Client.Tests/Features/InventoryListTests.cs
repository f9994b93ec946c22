/*
 * Runs the inventory list view and its mediator inside a small context of their own and reads the
 * stacks that the view ends up with. The constructor fills the catalogue, gives the player one
 * item, attaches the view below the context and launches it. Tests then dispatch a filter or
 * inventory signal and let time run before looking, as the view is not expected to be up to date
 * until then.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.editClub.config;
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.enums;
using com.brambleworks.pitchdesk.mvcs.inventory.model.impl;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.view;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.player.model.impl;
using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using ItemType = Generated.Tallis.Modules.Inventory.Type;

namespace Pitchdesk.Client.Tests.Features;

/// <summary>The inventory's list under its tabs, fed by its mediator from the catalogue and the player's items.</summary>
public sealed class InventoryListTests : EngineTest
{
    private readonly ListContext _context = new();
    private readonly InventoryItemListView _view;
    /// <summary>
    /// The id has to equal that of the PlayerVO bound in ListContext, which is how this inventory
    /// is known as the player's own.
    /// </summary>
    private readonly InventoryVO _mine = new() { id = "me", updateTimeStamp = 1 };

    public InventoryListTests()
    {
        VellLocalization.AddLanguage("En", new Dictionary<string, string>());
        // Both boosts are entered against their sort order, so a list left unsorted would fail.
        // There is deliberately no staff item.
        foreach (var (id, type, order) in new[] { ("pep", ItemType.StrengthBoost, 2), ("drill", ItemType.XpBonus, 1), ("bricks", ItemType.BuildingPart, 1) })
        {
            // The item is filled in place, so GetById must return the same object for the same id
            // later on.
            var item = _context.Catalogue.GetById(id);
            (item.type, item.sortOrder, item.updateTimeStamp) = (type, order, 1);
        }

        _mine.items.Add(new InventoryItemInstanceVO { id = "pep_0", item = _context.Catalogue.GetById("pep") });
        _context.Inventories.Add(_mine);
        SceneObject.Create("Screen").AddComponent<ContextView>().MapContext(_context);
        // The view hangs below the context's scene object before Launch, and the second that
        // follows lets the mediator fill it.
        Kit.Root("Root", Kit.Columns(Gap.None, InventoryTemplates.Catalogue(out _view)).Fill()).AttachTo(_context.ContextView.SceneObject);
        _context.Launch();
        RunSeconds(1);
        // Takes the warnings logged during setup out of the log before a test begins.
        TakeLogged(LogLevel.Warning);
    }

    /// <summary>
    /// Gives one entry per stack as id and owned copies. An item the player lacks still has a
    /// stack, with a copy not marked as owned, hence "drill:0".
    /// </summary>
    private List<string> Shown => [.. _view.Data!.Select(stack => $"{stack[0].item.id}:{stack.Count(copy => copy.owned)}")];

    [Fact]
    public void The_whole_catalogue_of_a_category_is_listed_with_the_players_copies_and_by_sort_order()
    {
        _context.Get<SetInventoryFilterSignal>().Dispatch(InventoryItemFilter.boost);
        RunSeconds(1);

        Assert.Equal(["drill:0", "pep:1"], Shown);
        // Just two categories have items: boosts behind the first tab and the building part behind
        // the fifth.
        Assert.Equal(
            [true, false, false, false, true, false],
            _view.naviTabs.Select(tab => tab.toggle.Interactable));
    }

    [Fact]
    public void A_category_without_items_gives_way_to_the_first_tab_that_has_some()
    {
        _context.Get<SetInventoryFilterSignal>().Dispatch(InventoryItemFilter.staff);
        RunSeconds(1);

        Assert.Equal(["drill:0", "pep:1"], Shown);
        // The tab has to follow the list, so the selection itself moved and not only the contents.
        Assert.True(_view.naviTabs[0].toggle.Value);
    }

    [Fact]
    public void Another_players_inventory_changes_nothing_and_the_players_own_shows_at_once()
    {
        _context.Get<SetInventoryFilterSignal>().Dispatch(InventoryItemFilter.buildingPart);
        RunSeconds(1);
        var other = new InventoryVO { id = "other", updateTimeStamp = 1 };
        other.items.Add(new InventoryItemInstanceVO { id = "bricks_0", item = _context.Catalogue.GetById("bricks") });
        // The other player owns the same bricks, so a mediator that ignored whose inventory was
        // sent would show 1 here.
        _context.Get<InventoryUpdatedSignal>().Dispatch(other);
        RunSeconds(1);
        Assert.Equal(["bricks:0"], Shown);

        // _mine is already in the model and changes in place. The signal is what tells the view to
        // read it again.
        _mine.items.Add(new InventoryItemInstanceVO { id = "bricks_0", item = _context.Catalogue.GetById("bricks") });
        _context.Get<InventoryUpdatedSignal>().Dispatch(_mine);
        RunSeconds(1);
        Assert.Equal(["bricks:1"], Shown);
    }

    private sealed class ListContext : Context
    {
        /// <summary>
        /// Exposed so that the tests fill the same instances that the bindings hand to the
        /// mediator.
        /// </summary>
        public InventoryItemModel Catalogue { get; } = new();

        public InventoryModel Inventories { get; } = new();

        protected override void MapBindings()
        {
            Local.BindValue<IInventoryItemModel>(Catalogue);
            Local.BindValue<IInventoryModel>(Inventories);
            Local.BindValue<IItemRecipeModel>(new ItemRecipeModel());
            Local.BindValue<IPlayerModel>(new PlayerModel { MyPlayer = new PlayerVO { id = "me" } });
            Local.BindSingleton<IConfigurationModel, ConfigurationModel>();
            Local.BindSingleton<InventoryUpdatedSignal>();
            Local.BindSingleton<SellItemSignal>();
            Local.BindSingleton<FuseItemsSignal>();
            Local.BindSingleton<SetInventoryFilterSignal>();
            Local.BindSingleton<ClubChangedSignal>();
            // Pairs the view with its mediator, which draws on the bindings above.
            Mediate<InventoryItemListView, InventoryItemListMediator>();
        }
    }
}
