using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using Generated.Tallis.Modules.Building;

namespace com.brambleworks.pitchdesk.mvcs.building.model.api;

/// <summary>The levels of every type of building, and the player's building of each type.</summary>
public interface IBuildingModel : IModel<BuildingVO>
{
    /// <summary>The type that the building screen shows.</summary>
    BuildingType currentType { get; set; }

    /// <summary>The type's levels in the order in which they were added.</summary>
    List<BuildingVO> GetByType(BuildingType type);

    /// <summary>Makes it the building of its type and links every level of the type to it.</summary>
    void AddInstance(BuildingInstanceVO instance);

    /// <summary>Unlinks the levels from their instances. The instances can still be looked up by type.</summary>
    void RemoveAllInstance();

    /// <summary>The first requirement of the level that is not met, or null.</summary>
    BuildingRequirementVO? ValidateRequirements(BuildingVO? level);

    BuildingInstanceVO? GetInstanceByType(BuildingType type);

    List<BuildingInstanceVO> GetAllInstances();
}
