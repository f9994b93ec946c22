using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Tracking;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tracking.view;

/// <summary>Reports a trigger when its page of the home screen is first brought to the centre.</summary>
public sealed class TrackTriggerOnSeenView : View, INotifyOnCenterListener
{
    private bool _seen;

    public required TriggerType trigger { get; init; }

    public bool ensureUnique { get; init; } = true;

    public Signal seenSignal { get; } = new();

    public void OnNotify()
    {
        if (!_seen && SceneObject.ActiveInHierarchy)
        {
            seenSignal.Dispatch();
        }
    }

    public void OnLeft()
    {
        // A page stays seen.
    }

    public void MarkSeen() => _seen = true;
}
