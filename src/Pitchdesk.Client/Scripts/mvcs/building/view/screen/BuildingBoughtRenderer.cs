using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.building.view;

/// <summary>Shown on the rows of levels that the club has already built.</summary>
public sealed class BuildingBoughtRenderer : AbstractBuildingRenderer
{
    public override BuildingVO? Data
    {
        set
        {
            base.Data = value;
            SceneObject.SetActive(value is not null && BuildingUtil.IsBought(value));
        }
    }
}
