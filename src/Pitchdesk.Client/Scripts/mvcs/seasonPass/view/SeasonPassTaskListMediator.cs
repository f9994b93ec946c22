/*
 * Feeds the task list with the current pass's tasks and replaces them on every update. The claim
 * signal is bound first, so that it is in the binder before any tasks are handed over.
 */
using com.brambleworks.pitchdesk.mvcs.seasonPass.config;
using com.brambleworks.pitchdesk.mvcs.seasonPass.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.seasonPass.view;

/// <summary>Lists the pass's tasks, and gives every row the signal that collects it.</summary>
public sealed class SeasonPassTaskListMediator : Mediator<SeasonPassTaskListView>
{
    [Inject] public ISeasonPassModel SeasonPassModel { get; set; } = null!;
    [Inject] public SeasonPassUpdatedSignal SeasonPassUpdatedSignal { get; set; } = null!;
    [Inject] public ClaimActionPointsSignal ClaimActionPointsSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        View.InjectionBinder.BindValue(ClaimActionPointsSignal);
        Listen(SeasonPassUpdatedSignal, pass => View.Data = pass.actions);
        // With no pass yet, the list is left alone until the first update arrives.
        if (SeasonPassModel.Current is { } pass)
        {
            View.Data = pass.actions;
        }
    }
}
