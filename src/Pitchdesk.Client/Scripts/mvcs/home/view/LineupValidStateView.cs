using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>A warning that is shown while the lineup could not take the field.</summary>
public sealed class LineupValidStateView : View
{
    public required SceneObject invalidIndicator { get; init; }
}
