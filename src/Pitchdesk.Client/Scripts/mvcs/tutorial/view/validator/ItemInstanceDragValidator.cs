/*
 * Judges a drag by the instance's item alone, whatever the input name.
 */
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.view;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.view.validator;

/// <summary>Lets only instances of one item be dragged.</summary>
public sealed class ItemInstanceDragValidator(InventoryItemVO item) : ITutorialInputvalidator<InventoryItemInstanceVO>
{
    /// <summary>
    /// A null instance compares as null, so it fails against a real item.
    /// </summary>
    public bool IsInputAllowed(InventoryItemInstanceVO target, string input) => target?.item == item;
}
