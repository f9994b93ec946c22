/*
 * Feeds the list view from the model's history on registering and from the signal's payload
 * afterwards. Both paths run through the same handler, which keeps the entries in the budget
 * currency and sorts them.
 */
using com.brambleworks.pitchdesk.mvcs.budget.config;
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.budget.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.budget.view;

/// <summary>Lists the budget's transactions, and again whenever they change.</summary>
public sealed class BudgetHistoryMediator : Mediator<BudgetHistoryView>
{
    [Inject] public BudgetTransactionsUpdatedSignal BudgetHistoryUpdatedSignal { get; set; } = null!;
    [Inject] public IBudgetModel BudgetModel { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(BudgetHistoryUpdatedSignal, OnBudgetHistoryUpdated);
        OnBudgetHistoryUpdated(BudgetModel.BudgetHistory);
    }

    private void OnBudgetHistoryUpdated(TransactionHistoryVO? history)
    {
        if (history is null)
        {
            return;
        }

        var budget = history.transactions.Filter(CurrencyType.Budget);
        // Comparing b with a puts the later time first: 300, 200, 100. Entries without a time have
        // 0 and sink to the end; the order among equal times is not fixed.
        budget.Sort((a, b) => b.timestamp.CompareTo(a.timestamp));
        View.Data = budget;
    }
}
