using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.reward.view.ui.renderer;

/// <summary>The budget that a reward pays.</summary>
public sealed class BudgetRewardRender : RewardAspectRenderer
{
    private readonly CurrencyFormatter _formatter = new();

    public required Label amount { get; init; }

    protected override bool Has(RewardVO reward) => reward.currency1 > 0;

    protected override void Render(RewardVO reward) =>
        amount.Text = _formatter.Format(reward.currency1, maxDecimals: reward.currency1 < 1_000_000 ? 1 : 0);
}
