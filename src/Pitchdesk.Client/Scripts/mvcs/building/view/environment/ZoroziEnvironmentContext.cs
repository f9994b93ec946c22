using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.common.config;

namespace com.brambleworks.pitchdesk.mvcs.building.view;

/// <summary>The context of the 3D city: its buildings and what wears the club's colours.</summary>
public sealed class ZoroziEnvironmentContext : MenuContext
{
    protected override void BindMediators()
    {
        base.BindMediators();
        Mediate<BuildingView, BuildingMediator>();
        Mediate<ClubColorBuildingView, ClubColorBuildingMediator>();
        Mediate<BuildingSignsView, BuildingSignsMediator>();
    }
}
