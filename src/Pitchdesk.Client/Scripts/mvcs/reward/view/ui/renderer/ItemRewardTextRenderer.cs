using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.reward.view.ui.renderer;

/// <summary>The name and count of a reward's first item.</summary>
public sealed class ItemRewardTextRenderer : RewardAspectRenderer
{
    public required Label amount { get; init; }

    public required Label itemLabel { get; init; }

    /// <summary>The slot's drawing of a match card, which takes over the card rewards that it can show.</summary>
    public MatchCardRewardRenderer? matchCard { get; init; }

    public void RenderItem(InventoryItemVO item, int count)
    {
        WidgetUtils.LocalizeLabel(itemLabel, $"inventory_item_{item.id}_name");
        amount.Text = $"{count}";
    }

    protected override bool Has(RewardVO reward) => reward.ItemCount > 0 && matchCard?.Shows(reward) != true;

    protected override void Render(RewardVO reward)
    {
        var first = reward.itemRewards![0];
        RenderItem(first, reward.itemRewards.Count(item => item.id == first.id));
    }
}
