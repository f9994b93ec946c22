/*
 * Has the service redraw one slot of an opened pack, then sends the outcome out through signals.
 * On success the new copy goes out with its slot first, then a drop trigger for its item is added
 * and the full trigger list is published. On failure the pack is reported through the same signal
 * that a failed opening uses. The pack's own droppedItems are not changed here.
 */
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.service.api;
using com.brambleworks.pitchdesk.mvcs.tracking.config;
using com.brambleworks.pitchdesk.mvcs.tracking.model.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.inventory.controller;

/// <summary>Draws one card of an opened pack again. The new card is handed on, not written into the pack.</summary>
public sealed class RedrawBoosterPackCardCommand : Command
{
    [Inject] public BoosterPackInstanceVO PackInstance { get; set; } = null!;
    [Inject] public int SlotId { get; set; }
    [Inject] public IInventoryService InventoryService { get; set; } = null!;
    [Inject] public RedrawSignalSuccessSignal RedrawSignalSuccessSignal { get; set; } = null!;
    [Inject] public OpeningBoosterPackFailed OpeningBoosterPackFailed { get; set; } = null!;
    [Inject] public ITriggerModel TriggerModel { get; set; } = null!;
    [Inject] public TriggersUpdatedSignal TriggersUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        // The answer comes after Execute has returned, so the command is retained until
        // ReleaseSafe or Fail ends it.
        Retain();
        InventoryService.RedrawCard(PackInstance, SlotId)
            .Then(copy =>
            {
                RedrawSignalSuccessSignal.Dispatch(copy, SlotId);
                // The trigger must be added before GetAll is read below, or listeners would get a
                // list without this card.
                OpenBoosterPackCommand.AddItemDropTrigger(TriggerModel, copy.item);
                TriggersUpdatedSignal.Dispatch(TriggerModel.GetAll());
                this.ReleaseSafe();
            })
            .FinalizeWith(new ErrorHandler().Always(() =>
            {
                OpeningBoosterPackFailed.Dispatch(PackInstance);
                Fail();
            }));
    }
}
