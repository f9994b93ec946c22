/*
 * Draws a reward's first item and the number of its copies. Render does the counting and passes
 * the result to RenderItem, which can also be called directly with a count.
 */
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.reward.view.ui.renderer;

/// <summary>A reward's first item as a card, with its count.</summary>
public sealed class ItemRewardRenderer : RewardAspectRenderer
{
    public required IRenderer<InventoryItemVO> itemCardRenderer { get; init; }

    public required AmountRenderer amountRenderer { get; init; }

    public UIExtendedLocalize? description { get; init; }

    public void RenderItem(InventoryItemVO? item, int count)
    {
        SceneObject.SetActive(item is not null && count > 0);
        if (item is null || count < 1)
        {
            return;
        }

        // The card gets a new object with just these four values, so another field it should show
        // must be copied here too.
        itemCardRenderer.Data = new InventoryItemVO { id = item.id, type = item.type, asset = item.asset, uses = item.uses };
        description?.LocalizeParameters(VellLocalization.Get($"inventory_item_{item.id}_name"));
        amountRenderer.RenderAmount(count);
    }

    protected override bool Has(RewardVO reward) => reward.ItemCount > 0;

    protected override void Render(RewardVO reward)
    {
        var first = reward.itemRewards![0];
        // Items with ids 7, 7 and 9 show item 7 with a count of 2; the 9 is left out.
        RenderItem(first, reward.itemRewards.Count(item => item.id == first.id));
    }
}
