using com.brambleworks.pitchdesk.mvcs.budget.model.vo;
using com.brambleworks.pitchdesk.mvcs.homeNotifications.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.budget.view;

/// <summary>The home screen's note that next season's budget does not end above zero.</summary>
public sealed class BudgetForecastHomeNotificationView : View, IStackableActionView, IRenderer<BudgetVO>
{
    public BudgetVO? Data { get; set; }

    public bool IsAvailable => Data is { Sum: < 1 };
}
