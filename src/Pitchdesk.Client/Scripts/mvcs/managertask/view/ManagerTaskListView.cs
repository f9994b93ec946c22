using com.brambleworks.pitchdesk.mvcs.managertask.model;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.managertask.view;

/// <summary>The manager's tasks, the open ones first.</summary>
public sealed class ManagerTaskListView : ListView<ManagerTaskVO>
{
    /// <summary>Says why the list is hidden while the tile still counts the tasks.</summary>
    public required SceneObject hiddenState { get; init; }

    /// <summary>Null hides the tasks: the club is in its cup.</summary>
    public override List<ManagerTaskVO>? Data
    {
        get => base.Data;
        set
        {
            base.Data = value;
            hiddenState.SetActive(value is null);
        }
    }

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
