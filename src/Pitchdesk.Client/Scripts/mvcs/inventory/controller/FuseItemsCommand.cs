/*
 * Gathers the copies that a recipe needs from the manager's inventory and hands them to the
 * inherited Spend together with the service call. Gathering is completed for the whole recipe
 * first, so a shortage of any ingredient fails the command before anything is spent. OnFused runs
 * as the success step.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.impl;
using com.brambleworks.pitchdesk.mvcs.inventory.model.impl;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.service.impl;
using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Modules.Inventory;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.inventory.controller;

/// <summary>Fuses a recipe's ingredients into its result.</summary>
public sealed class FuseItemsCommand : SpendItemsCommand
{
    [Inject] public InventoryItemVO Item { get; set; } = null!;
    [Inject] public Recipe Recipe { get; set; } = null!;

    public override void Execute()
    {
        List<InventoryItemInstanceVO> ingredients = [];
        foreach (var (itemId, count) in Recipe.RequiredItems)
        {
            var stack = InventoryModel.MyInventory.items.FindAll(copy => copy.item.id.oid == itemId);
            // Copies already marked consumed are passed over. Take returns fewer than asked when
            // the stock is short, which the next check catches.
            var taken = stack.Where(copy => !copy.consumed).Take(count).ToList();
            if (taken.Count < count)
            {
                // The stack includes consumed copies, which tells the cases apart: for 3 needed, a
                // stack of 2 logs "not enough items", while 4 with 2 consumed logs "unexpected
                // item count".
                Log.Error(
                    stack.Count == 0
                        ? $"could not find item {itemId}"
                        : stack.Count < count
                        ? "not enough items" : "unexpected item count");
                Fail();
                return;
            }

            ingredients.AddRange(taken);
        }

        Spend(ingredients, () => InventoryService.FuseItems(Recipe.RecipeId), OnFused);
    }

    private void OnFused()
    {
        Announce();
        Toast("toast_inventory_items_fused");
        // An item without a sell value is reported with the defaults of an empty Costs.
        var value = Item.sellValue ?? new Costs();
        AnalyticsService.SendDesignEvent(
            "inventory.item.fused",
            [
                new("itemType", Item.type.ToString()),
                new("itemId", Item.id.ToString()),
                new("price", value.Amount),
                new("currency", value.Currency.ToString()),
            ]);
    }
}
