using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.budget.controller;

/// <summary>Refreshes the forecast after a player has joined or left the squad.</summary>
public sealed class InvalidateNextBudgetCommand : Command
{
    [Inject] public IBudgetModel BudgetModel { get; set; } = null!;

    public override void Execute() => BudgetModel.InvalidateNextBudget();
}
