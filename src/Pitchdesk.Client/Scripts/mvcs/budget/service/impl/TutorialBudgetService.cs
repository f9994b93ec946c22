/*
 * Stands in for the server during the tutorial by building a history with a single investment.
 * Each load makes a new history and hands it to the budget model before returning, so the balance
 * does not grow with repeated loads.
 */
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.budget.model.vo;
using com.brambleworks.pitchdesk.mvcs.budget.service.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.budget.service.impl;

/// <summary>Gives the club a fixed start balance while the tutorial plays on local data.</summary>
public sealed class TutorialBudgetService : IBudgetService
{
    private const long StartBalance = 10_000_000;

    [Inject] public IBudgetModel BudgetModel { get; set; } = null!;

    public IPromise<TransactionHistoryVO> LoadBudgetTransactions()
    {
        var history = new TransactionHistoryVO { id = "mockid", updateTimeStamp = GameTimer.Now };
        // The old balance and the timestamp stay 0. The budget thus carries in 0, books 10,000,000
        // as investments and sums to 10,000,000, all of it outside the tax base.
        history.transactions.Add(new TransactionVO
        {
            transactionId = 1,
            transactionType = TransactionType.Investment,
            reason = "add_start_balance",
            amount = StartBalance,
            balanceNew = StartBalance,
            currencyType = CurrencyType.Budget,
        });
        BudgetModel.UpdateBudget(history);
        return Promise.Resolved(history);
    }

    public IPromise SendBudgetForecastLog(BudgetVO budget) => Promise.Resolved();
}
