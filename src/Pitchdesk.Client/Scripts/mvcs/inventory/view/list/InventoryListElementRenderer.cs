using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.util;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Inventory;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>A row that shows a stack of one item, with whichever of its buttons the template gives it.</summary>
public sealed class InventoryListElementRenderer : Cell<List<InventoryItemInstanceVO>>, IInjectableListElement
{
    public delegate bool CanFuseItem(InventoryItemVO item);

    public delegate Recipe? RecipeItemDelegate(InventoryItemVO item);

    [Inject(Optional = true)] public SellItemSignal? SellItemSignal { get; set; }
    [Inject(Optional = true)] public FuseItemsSignal? FuseSignal { get; set; }
    [Inject(Optional = true)] public Signal<InventoryItemInstanceVO>? ApplyItemInstanceSignal { get; set; }
    [Inject(Optional = true)] public CanFuseItem? CanFuse { get; set; }
    [Inject(Optional = true)] public RecipeItemDelegate? RecipeItemProvider { get; set; }

    public required Label amount { get; init; }
    public Button? fuseButton { get; init; }
    public Button? sellButton { get; init; }

    /// <summary>The sell button's price; its first label when not given.</summary>
    public Label? sellPrice { get; init; }

    /// <summary>The part of the row that fades when the player has none of the item; the whole row when not given.</summary>
    public Widget? availability { get; init; }
    public Button? applyButton { get; init; }
    public float nonInteractiveAlpha { get; init; } = 0.2f;
    public bool showIconCountIfLessThan1 { get; init; }

    public int CountOwnedItems() => Data?.Count(copy => copy.owned) ?? 0;

    public void OnSellItemButtonClick()
    {
        if (CountOwnedItems() > 0 && Data is [var first, ..])
        {
            Notices.Ask("dialog_message_inventory_item_sell_item", "dialog_header_inventory_item_sell_item",
                () => SellItemSignal?.Dispatch(first), ItemTexts.NameOf(first.item.id), first.item.sellPrice);
        }
    }

    public void OnFuseClicked()
    {
        // The button stands on the row of what the fusion makes, which the player need not own yet: the question names
        // the copies that go into it.
        if (Data is [{ item: var item }, ..] && CanFuse?.Invoke(item) == true && RecipeItemProvider?.Invoke(item) is { } recipe)
        {
            Notices.Ask("dialog_message_inventory_item_fuse_item", "dialog_header_inventory_item_fuse_item",
                () => FuseSignal?.Dispatch(item, recipe),
                ItemTexts.NameOf(recipe.RequiredItems.Keys.First()), ItemTexts.NameOf(recipe.ProducedItems.Keys.First()));
        }
    }

    public void OnApplyButtonClick()
    {
        if (Data is [var first, ..])
        {
            ApplyItemInstanceSignal?.Dispatch(first);
        }
    }

    protected override void OnCreate()
    {
        sellButton?.OnClick.Add(OnSellItemButtonClick);
        fuseButton?.OnClick.Add(OnFuseClicked);
        applyButton?.OnClick.Add(OnApplyButtonClick);
    }

    protected override void UpdateData()
    {
        SceneObject.SetActive(Data is { Count: > 0 });
        if (Data is not [var first, ..])
        {
            return;
        }

        GetComponentsInChildren<IRenderer<InventoryItemVO>>(includeInactive: true).ForEach(cell => cell.Data = first.item);
        fuseButton.TrySetActive(CanFuse?.Invoke(first.item) == true);
        var price = first.owned ? first.item.sellPrice : 0;
        sellButton.TrySetActive(price > 0);
        (sellPrice ?? sellButton?.GetComponentInChildren<Label>(includeInactive: true))?.Text = $"{price}";
        amount.TrySetActive(first.item.stackable && (showIconCountIfLessThan1 || Data.Count > 1));
        amount.Text = $"{CountOwnedItems()}";
        (availability ?? this.OwnWidget()).Alpha = first.owned ? 1 : nonInteractiveAlpha;
        GetComponent<UILeftItemDragNDrop>()?.Interactable = first.owned;
    }
}
