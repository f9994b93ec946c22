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

    // Money as every screen writes it, to the thousand: without decimals from a million on, a cup's prize of 2.4 M read
    // "2 M" on the season's summary, beside the budget that it paid 2.4 M into.
    protected override void Render(RewardVO reward) => amount.Text = _formatter.Format(reward.currency1);
}
