using Generated.Tallis.Modules.Building;

namespace com.brambleworks.pitchdesk.mvcs.building.model.vo;

/// <summary>The level that another building must have reached first.</summary>
public sealed record BuildingRequirementVO(BuildingType type, int major, int minor);
