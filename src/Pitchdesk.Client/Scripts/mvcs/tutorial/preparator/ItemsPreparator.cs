/*
 * Adds each scripted item to the player's inventory as many times as its count asks, then recounts
 * the inventory. Every copy gets a predictable id, which is how a repeated run recognises what is
 * already there and adds just the missing copies.
 */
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

        // A sequence started again after a restart or a failure finds its items from the first start.
        var held = inventory.items.Select(owned => owned.id.ToString()).ToHashSet();
        foreach (var (itemId, count) in items)
        {
            var item = InventoryItemModel.GetById(new ObjectId(itemId));
            // A count of 3 gives the numbers 2, 1 and 0; zero or less adds nothing.
            for (var number = count - 1; number >= 0; number--)
            {
                var id = $"tutorial_{itemId}_{number}";
                // Add returns false for an id already held, so that copy is not added twice.
                if (held.Add(id))
                {
                    inventory.items.Add(new InventoryItemInstanceVO { id = id, item = item });
                }
            }
        }

        // Rebuilt from the whole list, so it covers the player's own items too: two owned and
        // three scripted copies of one item count as 5.
        inventory.itemsCount = inventory.items.CountBy(owned => owned.item.id.ToString()).ToDictionary();
        return Promise.Resolved();
    }
}
