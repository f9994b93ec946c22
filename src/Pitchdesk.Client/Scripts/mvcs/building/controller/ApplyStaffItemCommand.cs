/*
 * Asks the building service to consume a staff item and, once that succeeds, shows a notice with
 * the item's name.
 */
using com.brambleworks.pitchdesk.mvcs.building.service.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.building.controller;

/// <summary>Puts a member of staff to work in his building, and names him in a notice.</summary>
public sealed class ApplyStaffItemCommand : Command
{
    [Inject] public IBuildingService BuildingService { get; set; } = null!;
    [Inject] public InventoryItemInstanceVO Item { get; set; } = null!;

    public override void Execute()
    {
        // The service answers later, so the command is held until then: success releases it after
        // the notice, and an error goes to Fail instead.
        Retain();
        var itemId = $"{Item.item.id}";
        BuildingService.ConsumeStaffItem(itemId)
            .Then(() =>
            {
                // Without a translation the raw id stands in for the name.
                var name = VellLocalization.Get(itemId + "_name") ?? itemId;
                UiMessageFactory.ShowDefaultInfoMessage(VellLocalization.Format("toast_staff_item_applied", name));
            })
            .Then(this.ReleaseSafe)
            .FinalizeWith(new ErrorHandler().Always(Fail));
    }
}
