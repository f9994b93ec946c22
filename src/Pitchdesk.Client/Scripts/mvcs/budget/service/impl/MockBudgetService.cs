/*
 * Answers at once with a new empty history. Loading does not touch the budget model, so its
 * current budget changes only if the caller passes the history on.
 */
using com.brambleworks.pitchdesk.mvcs.budget.model.vo;
using com.brambleworks.pitchdesk.mvcs.budget.service.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.budget.service.impl;

/// <summary>An empty history, for running without a server.</summary>
public sealed class MockBudgetService : IBudgetService
{
    public IPromise<TransactionHistoryVO> LoadBudgetTransactions() => Promise.Resolved(new TransactionHistoryVO());

    public IPromise SendBudgetForecastLog(BudgetVO budget) => Promise.Resolved();
}
