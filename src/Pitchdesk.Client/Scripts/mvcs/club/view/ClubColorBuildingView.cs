using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.club.view;

/// <summary>Hands the club to everything in the city that wears its colours.</summary>
public sealed class ClubColorBuildingView : View
{
    public required SceneObject environment { get; init; }

    public void SetClub(ClubVO club) => environment.GetComponentsInChildren<IRenderer<ClubVO>>(includeInactive: true).SetData(club);
}
