namespace com.brambleworks.pitchdesk.mvcs.managertask.model;

/// <summary>Figures of a list of manager tasks.</summary>
public static class ManagerTaskListExtension
{
    /// <summary>A task is finished once its reward has been collected.</summary>
    public static int FinishedCount(this IEnumerable<ManagerTaskVO> tasks) => tasks.Count(task => task.collected);
}
