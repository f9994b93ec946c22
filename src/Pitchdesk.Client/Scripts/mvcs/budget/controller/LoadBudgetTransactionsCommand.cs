/*
 * Asks the budget service for the history and, once the promise resolves, passes that same history
 * on through the signal, which makes the listening mediators redraw. Nothing is dispatched before
 * the load resolves.
 */
using com.brambleworks.pitchdesk.mvcs.budget.config;
using com.brambleworks.pitchdesk.mvcs.budget.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.budget.controller;

/// <summary>Loads the transaction history and announces it.</summary>
public sealed class LoadBudgetTransactionsCommand : Command
{
    [Inject] public IBudgetService BudgetService { get; set; } = null!;
    [Inject] public BudgetTransactionsUpdatedSignal BudgetTransactionsUpdatedSignal { get; set; } = null!;

    public override void Execute() =>
        this.Await(BudgetService.LoadBudgetTransactions().Then(BudgetTransactionsUpdatedSignal.Dispatch));
}
