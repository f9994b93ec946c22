using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.preparator;

/// <summary>Puts scripted items into the player's inventory.</summary>
public sealed class ItemsPreparator(IDictionary<string, int> items) : ITutorialSequencePreparator
{
    [Inject] public IInventoryModel InventoryModel { get; set; } = null!;
    [Inject] public IInventoryItemModel InventoryItemModel { get; set; } = null!;

    public IPromise PrepareForSequence(TutorialSequenceVO tutorialSequence, TutorialInstanceVO instance)
    {
        var inventory = InventoryModel.MyInventory;
        foreach (var (itemId, count) in items)
        {
            var item = InventoryItemModel.GetById(new ObjectId(itemId));
            for (var number = count - 1; number >= 0; number--)
            {
                inventory.items.Add(new InventoryItemInstanceVO { id = $"tutorial_{itemId}_{number}", item = item });
            }
        }

        inventory.itemsCount = inventory.items.CountBy(owned => owned.item.id.ToString()).ToDictionary();
        return Promise.Resolved();
    }
}
