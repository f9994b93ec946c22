using com.brambleworks.pitchdesk.mvcs.managertask.model;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.managertask.view;

/// <summary>The manager's tasks, the open ones first.</summary>
public sealed class ManagerTaskListView : ListView<ManagerTaskVO>
{
    /// <summary>Scrolls back to the top while the list's page is near the middle of the screen.</summary>
    public void UpdatePosition(float normalizedPosition)
    {
        if (Math.Abs(normalizedPosition) <= 0.5f)
        {
            GetComponentInChildren<ScrollView>()?.ResetPosition();
        }
    }
}

public sealed class UIManagerTaskList : UIList<ManagerTaskVO>;
