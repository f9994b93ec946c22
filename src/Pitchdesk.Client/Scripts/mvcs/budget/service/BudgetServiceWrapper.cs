/*
 * Forwards both calls to the service that the base class supplies, so that commands can depend on
 * the interface alone. A new method on the interface needs its forwarding line here as well.
 */
using com.brambleworks.pitchdesk.mvcs.budget.model.vo;
using com.brambleworks.pitchdesk.mvcs.budget.service.api;
using com.brambleworks.pitchdesk.mvcs.budget.service.impl;
using com.brambleworks.pitchdesk.mvcs.common.service.impl;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.budget.service;

/// <summary>Hands each call to the tutorial's or the server's budget service.</summary>
public sealed class BudgetServiceWrapper : FactoryServiceWrapper<IBudgetService, TutorialBudgetService, BudgetService>, IBudgetService
{
    public IPromise<TransactionHistoryVO> LoadBudgetTransactions() => Service.LoadBudgetTransactions();

    public IPromise SendBudgetForecastLog(BudgetVO budget) => Service.SendBudgetForecastLog(budget);
}
