/*
 * Shows the forecast once on registering, for data that came earlier, and again at each
 * transactions signal. Until the model has a budget, the view's data stays as it is, and the note
 * is therefore not available.
 */
using com.brambleworks.pitchdesk.mvcs.budget.config;
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.budget.view;

/// <summary>Hands the forecast note next season's budget.</summary>
public sealed class BudgetForecastHomeNotificationMediator : Mediator<BudgetForecastHomeNotificationView>
{
    [Inject] public IBudgetModel BudgetModel { get; set; } = null!;
    [Inject] public BudgetTransactionsUpdatedSignal BudgetTransactionsUpdatedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(BudgetTransactionsUpdatedSignal, _ => Show());
        Show();
    }

    private void Show()
    {
        if (BudgetModel.Current is { } budget)
        {
            View.Data = budget.nextBudget;
        }
    }
}
