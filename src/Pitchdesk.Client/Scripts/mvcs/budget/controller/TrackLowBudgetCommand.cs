/*
 * Sends a tracking trigger when the injected budget's own sum, not its forecast, has fallen to the
 * threshold. The trigger model serves as the memory of earlier reports.
 */
using com.brambleworks.pitchdesk.mvcs.budget.model.vo;
using com.brambleworks.pitchdesk.mvcs.tracking.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Tracking;
using Orvex.VELL.Services.Tracking;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.budget.controller;

/// <summary>Reports the first time that the season's budget runs low.</summary>
public sealed class TrackLowBudgetCommand : Command
{
    private const long LowBudget = 5_000_000;

    [Inject] public BudgetVO Budget { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public ITrackingService TrackingService { get; set; } = null!;
    [Inject] public ITriggerModel TriggerModel { get; set; } = null!;

    public override void Execute()
    {
        // A sum of exactly 5,000,000 is still reported, 5,000,001 is not. A trigger of this type
        // already in the model ends the command, which keeps the report from repeating.
        if (TutorialModel.MockDataMode || Budget.Sum > LowBudget || TriggerModel.GetByType(TriggerType.LowBudgetForecast).Count > 0)
        {
            return;
        }

        this.Await(TrackingService.Track(new TriggerData { Type = TriggerType.LowBudgetForecast }));
    }
}
