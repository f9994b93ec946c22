namespace com.brambleworks.pitchdesk.mvcs.budget.view;

/// <summary>How a budget view is used: this season's rows with the warning, or next season's forecast in parts.</summary>
public enum BudgetViewMode
{
    Default = 0,
    Forecast = 1,
}
