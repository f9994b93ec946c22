using com.brambleworks.pitchdesk.mvcs.budget.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.budget.model.api;

/// <summary>The club's balances, this season's budget and next season's forecast, all derived from its transactions.</summary>
public interface IBudgetModel
{
    /// <summary>Null before the first update.</summary>
    BudgetVO? Current { get; }

    TransactionHistoryVO BudgetHistory { get; }

    /// <summary>Recomputes the budget and its forecast, and announces them.</summary>
    BudgetVO UpdateBudget(TransactionHistoryVO budgetHistory);

    long GetCurrentBudget();

    long GetCurrentCoins();

    /// <summary>Recomputes the forecast alone, without announcing it.</summary>
    void InvalidateNextBudget();
}
