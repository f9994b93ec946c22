/*
 * Checks an item against the player in ProfileView and dispatches both when they fit. Drops and
 * list picks share TryApply, so one rule covers them.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>Takes the item that fills the shown player's next skill slot, and no other.</summary>
public sealed class FieldPlayerItemDropView : View, IDropListener<InventoryItemInstanceVO>
{
    public required FieldPlayerProfileView ProfileView { get; init; }
    public Signal<InventoryItemInstanceVO, FieldPlayerVO> consumeItemSignal { get; } = new();

    public bool TryApply(InventoryItemInstanceVO copy)
    {
        // The count of active slots is the index of the next one: with two active, index 2 is the
        // third slot.
        if (ProfileView.Data is not { } player
            || !ReferenceEquals(player.skillSlots.ElementAtOrDefault(player.activeSkillSlots)?.item, copy.item))
        {
            return false;
        }

        consumeItemSignal.Dispatch(copy, player);
        return true;
    }

    public void OnDropElement(InventoryItemInstanceVO data, SceneObject element, SceneObject surface)
    {
        // The dragged element is destroyed whether or not the item was accepted.
        TryApply(data);
        element.Destroy();
    }
}
