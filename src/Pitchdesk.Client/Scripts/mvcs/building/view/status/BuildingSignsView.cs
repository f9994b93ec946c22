using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.building.view;

/// <summary>The signs over the city's buildings, which its mediator keeps up to date.</summary>
public sealed class BuildingSignsView : View
{
    public IReadOnlyList<BuildingStatusRenderer> Signs => GetComponentsInChildren<BuildingStatusRenderer>(includeInactive: true);
}
