/*
 * Builds a row of reward widgets from a list. Setting Data destroys the old row, asks TemplateOf
 * for each reward's template, creates at most maxRewards widgets, hands each its reward and
 * spreads them out. _pool holds the widgets on show, and its count also serves as the limit and as
 * the step of the staggered fade.
 */
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.tutorial;

/// <summary>The rewards of a picked answer, side by side, fading in one after another.</summary>
public sealed class RewardListRenderer : Component
{
    private readonly List<Widget> _pool = [];
    private IReadOnlyList<RewardVO>? _data;

    public int maxRewards { get; init; } = 2;

    public int spacing { get; init; } = 10;

    public float fadeInDuration { get; init; } = 0.3f;

    public float fadeInGap { get; init; } = 0.15f;

    public float firstFadeInDelay { get; init; }

    public Template? budgetReward { get; init; }

    public Template? coinReward { get; init; }

    public Template? rankReward { get; init; }

    public Template? fieldPlayerReward { get; init; }

    public Template? academyPlayerReward { get; init; }

    public Template? squadXpReward { get; init; }

    public Template? squadFormReward { get; init; }

    public Template? squadFreshnessReward { get; init; }

    public Template? squadMoraleReward { get; init; }

    public Template? packReward { get; init; }

    public Template? itemReward { get; init; }

    public Template? relationship { get; init; }

    public IReadOnlyList<Widget> Shown => _pool;

    public IReadOnlyList<RewardVO>? Data
    {
        get => _data;
        set
        {
            if (value is null or { Count: 0 })
            {
                Clear();
                _data = null;
                return;
            }

            // The same list object is not drawn again, so its fades do not restart; entries
            // changed inside it go unseen until another list is set.
            if (ReferenceEquals(value, _data))
            {
                return;
            }

            _data = value;
            Clear();
            foreach (var reward in value)
            {
                if (_pool.Count >= maxRewards)
                {
                    break;
                }

                if (TemplateOf(reward) is not { } template)
                {
                    // A reward without a template takes no place, so a later one can still fill
                    // the row.
                    continue;
                }

                var shown = template.Instantiate(SceneObject);
                shown.GetComponentsInChildren<IRenderer<RewardVO>>(includeInactive: true).ForEach(renderer => renderer.Data = reward);
                var widget = shown.GetComponent<Widget>()!;
                widget.Alpha = 0;
                // The count is still that of the widgets before this one: with the defaults the
                // first fades in at 0 and the second at 0.15 seconds.
                TweenAlpha.Begin(shown, fadeInDuration, 1, firstFadeInDelay + (fadeInGap * _pool.Count));
                _pool.Add(widget);
            }

            DynamicButtonLayout.SpreadOut(_pool, spacing, GetComponent<Widget>());
        }
    }

    /// <summary>
    /// Gives the first template that matches in this order, so a reward with both currencies shows
    /// only the budget one. Null means that no kind matched or that the matching template is not
    /// set.
    /// </summary>
    public Template? TemplateOf(RewardVO reward)
    {
        if (reward.currency1 != 0)
        {
            return budgetReward;
        }

        if (reward.currency2 != 0)
        {
            return coinReward;
        }

        if (reward.squadStatusReward is { } status)
        {
            // A squad status settles the choice here: if its four values are all 0 the result is
            // null, and the kinds below are not tried.
            return status.IncFormLevel != 0 ? squadFormReward
                : status.IncFreshnessLevel != 0 ? squadFreshnessReward
                : status.IncMoraleLevel != 0 ? squadMoraleReward
                : status.IncXpAbsolute != 0 ? squadXpReward
                : null;
        }

        return reward.rankingPoints != 0 ? rankReward
            : reward.fieldPlayerReward is not null ? fieldPlayerReward
            : reward.academyPlayerReward is not null ? academyPlayerReward
            : reward.itemRewards is not null ? itemReward
            : reward.packRewards is not null ? packReward
            : reward.relationshipReward is not null ? relationship
            : null;
    }

    private void Clear()
    {
        _pool.ForEach(widget => widget.SceneObject.Destroy());
        _pool.Clear();
    }
}
