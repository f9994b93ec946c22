/*
 * Keeps the rename button in step with the inventory and remembers which player is selected. Every
 * inventory update refreshes the count, which also decides whether the button shows. A click pairs
 * the selected player with one renaming item and opens the overlay with both.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.model.vo;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using Pitchdesk.Mvcs;
using ItemType = Generated.Tallis.Modules.Inventory.Type;

namespace com.brambleworks.pitchdesk.mvcs.squad.view;

/// <summary>Counts the renaming items, and opens the renaming overlay with the first.</summary>
public sealed class FieldPlayerChangeNameButtonMediator : Mediator<FieldPlayerChangeNameButtonView>
{
    /// <summary>
    /// Null until the first FieldPlayerSelectedSignal; a click before that does nothing.
    /// </summary>
    private FieldPlayerVO? _selected;

    [Inject] public IInventoryModel InventoryModel { get; set; } = null!;
    [Inject] public InventoryUpdatedSignal InventoryUpdatedSignal { get; set; } = null!;
    [Inject] public FieldPlayerSelectedSignal FieldPlayerSelectedSignal { get; set; } = null!;
    [Inject] public OpenOverlaySignal OpenOverlaySignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(View.changeNameSignal, OnChangeName);
        Listen(InventoryUpdatedSignal, _ => Refresh());
        Listen(FieldPlayerSelectedSignal, player => _selected = player);
        // The inventory may have been loaded before this mediator registered, so the count is not
        // left to the next update.
        Refresh();
    }

    /// <summary>
    /// A missing inventory or a missing "name_modifier" entry gives 0, which hides the button.
    /// </summary>
    private void Refresh() =>
        View.SetCount(InventoryModel.MyInventory?.itemsCount.TryGetValue("name_modifier", out var count) == true ? count : 0);

    private void OnChangeName()
    {
        // The overlay needs a concrete item and not just the count, so the first copy of the
        // matching type is looked up.
        if (_selected is not null && InventoryModel.MyInventory.items.Find(copy => copy.item.type == ItemType.NameModifier) is { } item)
        {
            var data = new ConsumeItemVO { inventoryItemInstance = item, fieldPlayer = _selected };
            OpenOverlaySignal.Dispatch(new FieldPlayerChangeNameOverlayParameter { OverlayDataVO = data });
        }
    }
}
