/*
 * Draws one reward, or hides when it has none, and reports a click with the reward and its video
 * flag. Render keeps both because the click comes later and carries no arguments. The owner sets
 * collectSignal beforehand, as a click without it is reported to nobody.
 */
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.postmatch;

/// <summary>Offers one of a match's rewards.</summary>
public sealed class UIMatchRewardButton : Component
{
    private RewardVO? _reward;
    private bool _video;

    public required Button button { get; init; }
    public required Label collectLabel { get; init; }
    public required SceneObject videoIcon { get; init; }
    public required SceneObject coins { get; init; }
    public required SceneObject budget { get; init; }

    /// <summary>The text key of the words after the amount.</summary>
    public required string lokaKey { get; init; }

    public bool hideWhenConsumed { get; init; } = true;

    public Signal<RewardVO, bool>? collectSignal { get; set; }

    public void Render(RewardVO? reward, bool video)
    {
        (_reward, _video) = (reward, video);
        // A consumed reward stays in sight only where hideWhenConsumed is false; it then shows the
        // collected text on a disabled button.
        SceneObject.SetActive(reward is not null && !(reward.isConsumed && hideWhenConsumed));
        if (reward is null)
        {
            return;
        }

        // The larger amount decides what is named: 500 of currency1 against 3 of currency2 shows
        // the budget.
        var paysBudget = reward.currency2 < reward.currency1;
        var amount = paysBudget ? CurrencyFormatter.FormatCurrency(reward.currency1) : $"{reward.currency2}";
        button.Interactable = !reward.isConsumed;
        videoIcon.SetActive(video);
        budget.SetActive(paysBudget);
        coins.SetActive(reward.currency1 < reward.currency2);
        collectLabel.Text = reward.isConsumed
            ? VellLocalization.Format("screen_livematch_ticket_revenue_collected", amount)
            : $"{amount} {VellLocalization.Get(lokaKey)}";
    }

    public void OnClicked()
    {
        if (_reward is not null)
        {
            // Disabled before the dispatch, so that a second click cannot send the same reward;
            // the next Render with an unconsumed reward enables it again.
            button.Interactable = false;
            collectSignal?.Dispatch(_reward, _video);
        }
    }

    protected override void OnCreate() => button.OnClick.Add(OnClicked);
}
