/*
 * Writes a reward's coins, held in currency2, as a plain number without the budget's formatter; an
 * amount of zero counts as no coins.
 */
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.reward.view.ui.renderer;

/// <summary>The coins that a reward pays.</summary>
public sealed class CoinRewardRender : RewardAspectRenderer
{
    public required Label amount { get; init; }

    protected override bool Has(RewardVO reward) => reward.currency2 > 0;

    protected override void Render(RewardVO reward) => amount.Text = $"{reward.currency2}";
}
