using com.brambleworks.pitchdesk.mvcs.budget.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.budget.service.api;

/// <summary>Brings the account's transactions into the budget model.</summary>
public interface IBudgetService
{
    IPromise<TransactionHistoryVO> LoadBudgetTransactions();

    /// <summary>The server takes no forecast log, so this resolves at once.</summary>
    IPromise SendBudgetForecastLog(BudgetVO budget);
}
