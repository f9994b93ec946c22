using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.building.view;

/// <summary>The rows of the building list; each row hands its level on to its parts itself.</summary>
public sealed class UIBuildingList : UIList<BuildingVO>;
