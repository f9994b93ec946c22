/*
 * Pushes the model's current budget into the view on registering and after either budget signal.
 * The signals serve as a cue, since the budget is read from the model each time. In the other
 * direction, a click on the investor tile is reported as a design event.
 */
using com.brambleworks.pitchdesk.mvcs.budget.config;
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.budget.view;

/// <summary>Keeps a budget view on the model's budget.</summary>
public sealed class BudgetMediator : Mediator<BudgetView>
{
    [Inject] public IBudgetModel BudgetModel { get; set; } = null!;
    [Inject] public BudgetTransactionsUpdatedSignal BudgetTransactionsUpdatedSignal { get; set; } = null!;
    [Inject] public BudgetForecastUpdatedSignal BudgetForecastUpdatedSignal { get; set; } = null!;
    [Inject] public TrackDesignEventSignal TrackDesignEventSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(View.onInvestorClick, OnInvestorTileClick);
        Listen(BudgetTransactionsUpdatedSignal, _ => Show());
        Listen(BudgetForecastUpdatedSignal, _ => Show());
        Show();
    }

    private void Show()
    {
        // Without a budget the view is left alone, so its spinner is not told to finish. The same
        // budget object may be set again, and the view then redraws it.
        if (BudgetModel.Current is { } budget)
        {
            View.Data = budget;
        }
    }

    private void OnInvestorTileClick() => TrackDesignEventSignal.DispatchPairs(
        "behaviour", new("action", "openBudgetShop"), new("source", "homeContext_budgetScreen"));
}
