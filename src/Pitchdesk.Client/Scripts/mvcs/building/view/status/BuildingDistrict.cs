using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Building;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.building.view;

/// <summary>The part of the city where one type of building stands; a tap on any of its lots reads its level.</summary>
public sealed class BuildingDistrict : Component, IRenderer<BuildingVO>
{
    public BuildingType type { get; init; }

    public BuildingVO? Data { get; set; }
}
