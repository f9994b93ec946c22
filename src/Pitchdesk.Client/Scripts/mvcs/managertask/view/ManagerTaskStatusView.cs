/*
 * Shows one of two states of the task list: a progress bar with the number of open tasks, or the
 * collect button when none is open. Setting Data stores the list and calls Render, which does
 * nothing before OnStart; OnStart then draws whatever was stored last. Presses of the button leave
 * through collectSignal, so what follows is up to the listener.
 */
using com.brambleworks.pitchdesk.mvcs.managertask.model;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.managertask.view;

/// <summary>How far the tasks have come and, when all are done, the button that leads to the contract.</summary>
public sealed class ManagerTaskStatusView : View, IRenderer<List<ManagerTaskVO>>
{
    /// <summary>
    /// Lets Data be assigned before OnStart without touching the widgets.
    /// </summary>
    private bool _started;

    public required Button collectButton { get; init; }

    public required SceneObject statusContainer { get; init; }

    public required UIAnimatedProgressBar progressBar { get; init; }

    public required SceneObject pointer { get; init; }

    public required Label remaining { get; init; }

    public required Label budgetAmount { get; init; }

    public Signal collectSignal { get; } = new();

    /// <summary>Null hides the tile.</summary>
    public List<ManagerTaskVO>? Data
    {
        get;
        set
        {
            field = value;
            Render();
        }
    }

    public void Init(RewardVO finalReward) =>
        WidgetUtils.LocalizeLabel(budgetAmount, "manager_tasks_bonus", new CurrencyFormatter().Format(finalReward.currency1, maxDecimals: 0));

    /// <summary>
    /// Lasts only until the next Render, which sets the pointer by the number of open tasks.
    /// </summary>
    public void HidePointer() => pointer.SetActive(false);

    public void ShowPointer() => pointer.SetActive(true);

    protected override void OnCreate()
    {
        collectButton.OnClick.Add(collectSignal.Dispatch);
        progressBar.SetProgressValue(0, animate: false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        _started = true;
        Render();
    }

    private void Render()
    {
        if (!_started)
        {
            return;
        }

        var tasks = Data ?? [];
        // Drives everything below. With 4 tasks of which 3 are open, the bar goes to (4 - 3 + 1) /
        // 5 = 0.4; with none open it reaches 5 / 5 = 1.
        var open = tasks.Count(task => !task.completed);
        SceneObject.SetActive(tasks.Count > 0);
        // An empty list has no open task either, but the whole tile is inactive then, so the
        // button does not show.
        collectButton.SceneObject.SetActive(open == 0);
        statusContainer.SetActive(open > 0);
        pointer.SetActive(open > 0);
        remaining.SceneObject.SetActive(open > 0);
        WidgetUtils.LocalizeLabel(remaining, "manager_tasks_remaining", open);

        // Founding the club counts as the first step, so the bar is never empty.
        progressBar.SetProgressValue((tasks.Count - open + 1f) / (tasks.Count + 1), animate: true);
    }
}
