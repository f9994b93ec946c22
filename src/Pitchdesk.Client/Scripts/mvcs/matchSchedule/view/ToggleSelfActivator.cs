using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.matchSchedule.view;

/// <summary>Switches on its object's toggle when its tab is asked for.</summary>
public sealed class ToggleSelfActivator : Component
{
    public int tabIndex { get; init; }

    public void ActivateOnIndex(int index)
    {
        if (index == tabIndex && GetComponent<Toggle>() is { } toggle)
        {
            toggle.Value = true;
        }
    }
}
