/*
 * Shows one reward level and claims it by itself, with no tap from the player. Assigning Data
 * renders the level; the first render that finds it reached and not collected lights an effect and
 * dispatches ClaimLevelRewardSignal. The signal must therefore be injected before Data is set. The
 * flag isComplete carries over from render to render and keeps the claim from going out again.
 */
using System.Globalization;
using com.brambleworks.pitchdesk.mvcs.reward.view.ui.renderer;
using com.brambleworks.pitchdesk.mvcs.seasonPass.config;
using com.brambleworks.pitchdesk.mvcs.seasonPass.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.seasonPass.view;

/// <summary>One reward level on one track of the season pass: its points, its reward, and whether it is collected.</summary>
public sealed class SeasonPassRewardLevelRenderer : Component, IRenderer<SeasonPassRewardLevelVO>, IInjectableListElement
{
    /// <summary>
    /// Once true it stays true for the life of this renderer, so a level counts as new only once.
    /// </summary>
    private bool isComplete;

    [Inject] public ClaimLevelRewardSignal ClaimLevelRewardSignal { get; set; } = null!;

    public StreakType streakType { get; init; }

    public Label? neededPointsLabel { get; init; }

    public SceneObject? collectedContainer { get; init; }

    public RewardRenderer? rewardRenderer { get; init; }

    public SceneObject? currency1FX { get; init; }

    public SceneObject? currency2FX { get; init; }

    public SceneObject? genericFX { get; init; }

    public SeasonPassRewardLevelVO? Data
    {
        get;
        set
        {
            field = value;
            // A slot beyond the pass's last level gets null and hides itself.
            SceneObject.SetActive(value is not null);
            if (value is not null)
            {
                Render(value);
            }
        }
    }

    protected override void OnCreate()
    {
        currency1FX.TrySetActive(false);
        currency2FX.TrySetActive(false);
        genericFX.TrySetActive(false);
    }

    private void Render(SeasonPassRewardLevelVO level)
    {
        neededPointsLabel?.Text = level.neededPoints.ToString(CultureInfo.InvariantCulture);
        collectedContainer.TrySetActive(false);
        var reward = streakType == StreakType.premium ? level.premiumReward : level.basicReward;
        // Without a reward renderer the level is never judged complete, so it neither claims nor
        // shows the collected mark.
        if (rewardRenderer is not null)
        {
            rewardRenderer.Data = reward;
            var pass = level.SeasonPass;
            // Reached if the next level to earn lies beyond this one, or if the points suffice.
            // With level 3 next, levels 1 and 2 are reached. The points also decide when no next
            // level is returned.
            var isReached = SeasonPassUtil.GetNextRewardLevel(pass) is { } next && next.level > level.level
                || pass is not null && pass.pointsTotal >= level.neededPoints;
            // Remembered before the update below, to tell a level reached just now from one known
            // already.
            var wasComplete = isComplete;
            isComplete |= isReached || reward.isCollected;
            if (isReached && !wasComplete && !reward.isCollected)
            {
                Claim(level, reward);
            }
        }

        if (isComplete && reward.isCollected)
        {
            collectedContainer.TrySetActive(true);
        }
    }

    private void Claim(SeasonPassRewardLevelVO level, SeasonPassRewardVO reward)
    {
        // The first match wins: a reward with both currencies lights only the effect of currency1.
        // The generic effect needs at least one boost, and any other reward gets none.
        var effect = reward.currency1 >= 1 ? currency1FX : reward.currency2 >= 1 ? currency2FX : reward.boostRewards is [_, ..] ? genericFX : null;
        effect.TrySetActive(true);
        // The track travels as the enum member's name, "basic" or "premium", so renaming a member
        // changes what is sent.
        ClaimLevelRewardSignal.Dispatch(level, streakType.ToString());
    }
}
