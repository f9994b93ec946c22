/*
 * Prepares the sorted task list for its view and supplies what the rows need injected. Clicks come
 * back from the rows through a private signal and are passed on as a request to start a tutorial.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.managertask.model;
using com.brambleworks.pitchdesk.mvcs.tournament.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.managertask.view;

/// <summary>Fills the task list, and starts the tutorial of a task that is clicked.</summary>
public sealed class ManagerTaskListMediator : ManagerTaskMediator<ManagerTaskListView>
{
    private readonly Signal<string> _startTutorialSignal = new();
    private int _firstIndex = -1;

    [Inject] public StartTutorialSequenceByIdSignal StartTutorialSequenceByIdSignal { get; set; } = null!;
    [Inject] public ITournamentModel TournamentModel { get; set; } = null!;

    protected override void OnRegister()
    {
        // Both bindings precede base.OnRegister, so that rows created from then on can be
        // injected.
        View.InjectionBinder.BindValue(_startTutorialSignal);
        View.InjectionBinder.BindValue<ManagerTaskListElement.FirstIndexProvider>(() => _firstIndex);
        Listen(_startTutorialSignal, id => StartTutorialSequenceByIdSignal.Dispatch(new ObjectId(id)));
        base.OnRegister();
    }

    protected override void Show(List<ManagerTaskVO>? tasks)
    {
        tasks?.Sort();
        // Set before View.Data, because the rows ask for it while rendering. The value -1 matches
        // no task.
        _firstIndex = tasks is [var first, ..] ? first.index : -1;
        View.Data = TournamentModel.Current is { isStarted: true } ? null : tasks;
    }
}
