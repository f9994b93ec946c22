/*
 * Counts the tasks that are not completed and shows the number on a badge.
 */
using com.brambleworks.pitchdesk.mvcs.managertask.model;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.managertask.view;

/// <summary>A badge with the number of open tasks.</summary>
public sealed class ManagerTaskCountView : View
{
    public required AmountRenderer amountRenderer { get; init; }

    public void Render(int amount) => amountRenderer.RenderAmount(amount);
}

public sealed class ManagerTaskCountMediator : ManagerTaskMediator<ManagerTaskCountView>
{
    /// <summary>
    /// A missing list counts as zero. A completed task leaves the count even if its reward is still
    /// uncollected.
    /// </summary>
    protected override void Show(List<ManagerTaskVO>? tasks) => View.Render(tasks?.Count(task => !task.completed) ?? 0);
}
