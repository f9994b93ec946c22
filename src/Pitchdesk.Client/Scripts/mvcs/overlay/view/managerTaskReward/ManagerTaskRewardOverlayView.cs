/*
 * Render picks the currency that the task pays more of and stores it with its amount; OnCloseClick
 * later hands both to the reward effect, whose OnFinished event runs OnClose. A click therefore
 * starts the effect, and the close waits until the effect reports its end. Render has to run
 * before the click, or the effect gets the default values of the two fields.
 */
using com.brambleworks.pitchdesk.mvcs.managertask.model;
using com.brambleworks.pitchdesk.mvcs.reward.view.ui.renderer;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Types.Modules.Reward;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.managerTaskReward;

/// <summary>Shows what a finished task pays. Collecting sends the money flying and then closes the overlay.</summary>
public sealed class ManagerTaskRewardOverlayView : OverlayView<ManagerTaskVO>
{
    private CurrencyType _currencyType;
    private long _amount;

    public required Label headline { get; init; }

    public required Label body { get; init; }

    public required Widget rewardContainer { get; init; }

    public required SceneObject coinSprite { get; init; }

    public required SceneObject budgetSprite { get; init; }

    public required Label amount { get; init; }

    public required RewardParticleRenderer rewardFx { get; init; }

    /// <summary>There is no way out but collecting, so the back key collects too.</summary>
    public override void OnCloseClick()
    {
        // Blocks another click while the effect runs, which would otherwise start it again.
        closeButton?.Interactable = false;
        rewardContainer.Alpha = 0;
        rewardFx.Render(_amount, _currencyType);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        rewardFx.OnFinished += OnClose;
    }

    protected override void Render(ManagerTaskVO task)
    {
        var name = StringUtil.CamelCaseToUnderScore($"{task.type}");
        WidgetUtils.LocalizeLabel(headline, $"manager_task_{name}_reward_headline");
        WidgetUtils.LocalizeLabel(body, $"manager_task_{name}_reward_body");
        if (task.rewards.Any(reward => reward.Currency is null))
        {
            Log.Warning("Rewards other then currency are not supported here");
        }

        var budget = task.rewards.GetTotalCurrencyAmount(CurrencyType.Budget);
        var coins = task.rewards.GetTotalCurrencyAmount(CurrencyType.Coins);
        // One currency is shown, the one with the larger total. Budget 500 against 20 coins shows
        // budget; equal totals, 0 and 0 included, fall to coins because the comparison is strict.
        var isBudget = coins < budget;
        (_currencyType, _amount) = isBudget ? (CurrencyType.Budget, budget) : (CurrencyType.Coins, coins);
        budgetSprite.SetActive(isBudget);
        coinSprite.SetActive(!isBudget);
        amount.Text = isBudget ? CurrencyFormatter.FormatCurrency(budget) : $"{coins}";
    }
}
