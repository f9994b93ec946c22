using com.brambleworks.pitchdesk.mvcs.budget.view;
using com.brambleworks.pitchdesk.mvcs.common.config;

namespace com.brambleworks.pitchdesk.mvcs.budget.config;

/// <summary>The forecast of next season's opening budget, with the pack that it calls for.</summary>
public sealed class BudgetForecastContext : MenuContext
{
    protected override void BindMediators()
    {
        Mediate<BudgetView, BudgetMediator>();
        Mediate<RecommendedCurrencyPackView, RecommendedCurrencyPackMediator>();
    }
}

public sealed class BudgetForecastBootstrap : MenuContextView
{
    protected override void OnCreate()
    {
        base.OnCreate();
        StartContext<BudgetForecastContext>();
    }
}
