/*
 * Writes the localized name and the count of the first pack's type into two labels, without a
 * picture. The base class hides the object when Has finds no pack.
 */
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.reward.view.ui.renderer;

/// <summary>The name and count of a reward's first kind of pack.</summary>
public sealed class PackRewardTextRenderer : RewardAspectRenderer
{
    public required Label amount { get; init; }

    public required Label label { get; init; }

    protected override bool Has(RewardVO reward) => reward.PackCount > 0;

    protected override void Render(RewardVO reward)
    {
        var type = reward.packRewards![0].type;
        WidgetUtils.LocalizeLabel(label, $"booster_pack_type_{type}");
        // Packs of other types are left out, so elite, basic, elite reads "2".
        amount.Text = $"{reward.packRewards.Count(pack => pack.type == type)}";
    }
}
