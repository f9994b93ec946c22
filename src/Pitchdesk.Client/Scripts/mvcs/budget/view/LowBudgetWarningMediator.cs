/*
 * Shows or hides the header's low-budget indicator by re-reading the models each time something
 * relevant changes. The signal handlers drop their payloads and call one parameterless method, so
 * a handler cannot act on stale arguments. That method decides whether a warning may be considered
 * at all; the view then compares the forecast with its own threshold.
 */
using com.brambleworks.pitchdesk.mvcs.budget.config;
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.budget.view;

/// <summary>Lights the low-budget warning on the league's last day, when the forecast falls to the threshold.</summary>
public sealed class LowBudgetWarningMediator : Mediator<LowBudgetWarningView>
{
    public const long AllowedTimeBeforeLeagueEnd = TimeSpan.MillisecondsPerDay;

    [Inject] public IBudgetModel BudgetModel { get; set; } = null!;
    [Inject] public ILeagueModel LeagueModel { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public BudgetTransactionsUpdatedSignal BudgetTransactionsUpdatedSignal { get; set; } = null!;
    [Inject] public TutorialFinishedSignal FinishedTutorialSignal { get; set; } = null!;
    [Inject] public LeagueUpdatedSignal LeagueUpdatedSignal { get; set; } = null!;
    [Inject] public LeagueFinishedSignal LeagueFinishedSignal { get; set; } = null!;
    [Inject] public BudgetForecastUpdatedSignal BudgetForecastUpdatedSignal { get; set; } = null!;

    public void Refresh()
    {
        // The tests short-circuit from left to right, so the time is read only once a budget and
        // an unfinished league exist. With 86,400,000 ms left the forecast is rendered, with
        // 86,400,001 it is hidden. A league past its end time but not yet marked finished gives a
        // negative difference and still passes.
        if (!TutorialModel.MockDataMode
            && BudgetModel.Current is { } budget
            && LeagueModel.Current is { isFinished: false } league
            && league.endTime - GameTimer.Now <= AllowedTimeBeforeLeagueEnd)
        {
            View.Render(BudgetUtil.GetBudgetForecastData(budget).nextBudgetSum);
        }
        else
        {
            View.HideWarning();
        }
    }

    protected override void OnRegister()
    {
        Listen(BudgetTransactionsUpdatedSignal, _ => Refresh());
        Listen(FinishedTutorialSignal, _ => Refresh());
        Listen(LeagueUpdatedSignal, (_, _) => Refresh());
        Listen(LeagueFinishedSignal, _ => Refresh());
        Listen(BudgetForecastUpdatedSignal, _ => Refresh());
        Refresh();
    }
}
