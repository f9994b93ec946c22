/*
 * Shows one pack type as a localized name, a picture and a count. Render indexes packRewards
 * unchecked, because the base class calls it only after Has has found a pack.
 */
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.reward.view.ui.renderer;

/// <summary>A reward's first kind of pack as a picture, with its count.</summary>
public sealed class PackRewardRenderer : RewardAspectRenderer
{
    public required BoosterPackTypeRenderer boosterPackRenderer { get; init; }

    public required AmountRenderer amountRenderer { get; init; }

    public required Label label { get; init; }

    protected override bool Has(RewardVO reward) => reward.PackCount > 0;

    protected override void Render(RewardVO reward)
    {
        var type = reward.packRewards![0].type;
        WidgetUtils.LocalizeLabel(label, $"booster_pack_type_{type}");
        boosterPackRenderer.Render(type);
        // Counts only packs of the first one's type: basic, elite, basic gives 2, and the elite
        // pack goes unmentioned.
        amountRenderer.RenderAmount(reward.packRewards.Count(pack => pack.type == type));
    }
}
