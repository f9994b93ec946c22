using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.budget.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.budget.controller;

/// <summary>Recomputes the budget from the history in hand, after something that the forecast depends on has changed.</summary>
public sealed class RecalculateBudgetCommand : Command
{
    [Inject] public IBudgetModel BudgetModel { get; set; } = null!;
    [Inject] public IBudgetService BudgetService { get; set; } = null!;

    public override void Execute() =>
        this.Await(BudgetService.LoadBudgetTransactions().Then(history => BudgetModel.UpdateBudget(history)));
}
