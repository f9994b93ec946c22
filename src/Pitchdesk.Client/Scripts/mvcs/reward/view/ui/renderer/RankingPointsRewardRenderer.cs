/*
 * Writes a reward's ranking points as a plain number; zero or a loss fails Has, so the base class
 * hides the object instead.
 */
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.reward.view.ui.renderer;

/// <summary>The ranking points that a reward gives.</summary>
public sealed class RankingPointsRewardRenderer : RewardAspectRenderer
{
    public required Label amount { get; init; }

    protected override bool Has(RewardVO reward) => reward.rankingPoints > 0;

    protected override void Render(RewardVO reward) => amount.Text = $"{reward.rankingPoints}";
}
