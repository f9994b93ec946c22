/*
 * Passes the injected budget to the service and awaits the promise that comes back. The services
 * here resolve it at once, so the command finishes without waiting for a reply.
 */
using com.brambleworks.pitchdesk.mvcs.budget.model.vo;
using com.brambleworks.pitchdesk.mvcs.budget.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.budget.controller;

/// <summary>Hands a fresh forecast to the budget service's log.</summary>
public sealed class SendBudgetForecastLogCommand : Command
{
    [Inject] public BudgetVO Budget { get; set; } = null!;
    [Inject] public IBudgetService BudgetService { get; set; } = null!;

    public override void Execute() => this.Await(BudgetService.SendBudgetForecastLog(Budget));
}
