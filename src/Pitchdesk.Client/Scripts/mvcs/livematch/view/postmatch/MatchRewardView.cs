/*
 * Lays a match's rewards over a fixed row of buttons with one on offer at a time, on the button at
 * the reward's own place in the list. The buttons share one signal for their clicks, and a
 * collected reward sets off a particle effect in its currency. The ranking points are set apart
 * from the rewards, by a call of their own.
 */
using System.Globalization;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.mvcs.reward.view.ui.renderer;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.postmatch;

/// <summary>Offers a match's rewards one after the other; all but the first cost a video.</summary>
public sealed class MatchRewardView : View
{
    public required UIMatchRewardButton[] collectButtons { get; init; }
    public required SceneObject noRewardContainer { get; init; }
    public required RewardParticleRenderer rewardFx { get; init; }
    public Label? rankingPoints { get; init; }

    /// <summary>Carries the reward and whether it costs a video.</summary>
    public Signal<RewardVO, bool> collectRewardSignal { get; } = new();

    public void SetMatchRewards(List<RewardVO> rewards)
    {
        // With the first of three rewards consumed this is 1: the second button offers its reward
        // for a video, and the others get null. With none left it is -1, which matches no button.
        var offered = rewards.FindIndex(reward => !reward.isConsumed);
        foreach (var (index, button) in collectButtons.Index())
        {
            button.collectSignal = collectRewardSignal;
            button.Render(index == offered ? rewards[index] : null, video: index > 0);
        }

        // A reward placed beyond the last button cannot be shown, so it counts as no offer.
        noRewardContainer.SetActive(offered < 0 || offered >= collectButtons.Length);
    }

    /// <param name="points">In tenths.</param>
    public void SetRankingPoints(int points) =>
        rankingPoints?.Text = points == 0
            ? VellLocalization.Get("post_match_no_ranking_points")
            : VellLocalization.Format(
                "post_match_ranking_points_gained_template", (points / 10.0).ToString("+0.0;-0.0", CultureInfo.InvariantCulture));

    public void RewardCollected(RewardVO reward)
    {
        // One effect at most: currency1 goes first when a reward holds both.
        if (reward.currency1 > 0)
        {
            rewardFx.Render(reward.currency1, CurrencyType.Budget);
        }
        else if (reward.currency2 > 0)
        {
            rewardFx.Render(reward.currency2, CurrencyType.Coins);
        }
    }
}
