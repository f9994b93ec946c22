using Pitchdesk.Mvcs;
using TriggerType = Generated.Tallis.Modules.Tracking.TriggerType;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.view;

/// <summary>A mark on a control that stays until the manager has done what it points at.</summary>
public sealed class TutorialTriggerIndicatorView : View
{
    public enum Mode
    {
        /// <summary>Gone with the first of the triggers.</summary>
        Or = 0,

        /// <summary>Gone once all of them are reached.</summary>
        And = 1,
    }

    public TriggerType[] observedTriggers { get; init; } = [];

    public Mode mode { get; init; }
}
