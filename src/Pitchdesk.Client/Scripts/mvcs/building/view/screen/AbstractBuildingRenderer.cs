using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.building.view;

/// <summary>A part of a building list's row, which knows its list.</summary>
public abstract class AbstractBuildingRenderer : Component, IRenderer<BuildingVO>
{
    public virtual BuildingVO? Data { get; set; }

    protected BuildingListView? List => field ??= GetComponentInParent<BuildingListView>(includeInactive: true);

    /// <summary>While any building of the city is under construction, no row offers an upgrade.</summary>
    protected bool IsListRunning => List?.runningInstance is not null;
}
