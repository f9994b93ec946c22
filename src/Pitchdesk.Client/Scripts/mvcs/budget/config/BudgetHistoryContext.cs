/*
 * Starts the transaction list screen: once the base class has finished its own creation, the
 * bootstrap starts the context, which pairs the history view with its mediator.
 */
using com.brambleworks.pitchdesk.mvcs.budget.view;
using com.brambleworks.pitchdesk.mvcs.common.config;

namespace com.brambleworks.pitchdesk.mvcs.budget.config;

/// <summary>The list of the budget's transactions.</summary>
public sealed class BudgetHistoryContext : MenuContext
{
    protected override void BindMediators() => Mediate<BudgetHistoryView, BudgetHistoryMediator>();
}

public sealed class BudgetHistoryBootstrap : MenuContextView
{
    protected override void OnCreate()
    {
        base.OnCreate();
        StartContext<BudgetHistoryContext>();
    }
}
