/*
 * Indexes the levels by type and keeps one instance for each type. Add fills the type lists, and
 * AddInstance then links the instance to the levels listed so far, so levels have to be added
 * first. ValidateRequirements reads the reached level through those links.
 */
using com.brambleworks.pitchdesk.mvcs.building.model.api;
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using Generated.Tallis.Modules.Building;

namespace com.brambleworks.pitchdesk.mvcs.building.model.impl;

/// <inheritdoc cref="IBuildingModel"/>
public sealed class BuildingModel : BaseModel<BuildingVO>, IBuildingModel
{
    private readonly Dictionary<BuildingType, List<BuildingVO>> _typeDict = [];
    private readonly Dictionary<BuildingType, BuildingInstanceVO> _instanceTypeDict = [];

    public BuildingType currentType { get; set; }

    public override void Add(BuildingVO? vo)
    {
        if (vo is null)
        {
            return;
        }

        base.Add(vo);
        _typeDict.TryAdd(vo.type, []);
        _typeDict[vo.type].Add(vo);
    }

    /// <summary>
    /// An unknown type gives a fresh empty list; a known one gives the model's own list, so a
    /// change to it changes the model.
    /// </summary>
    public List<BuildingVO> GetByType(BuildingType type) => _typeDict.GetValueOrDefault(type) ?? [];

    public void AddInstance(BuildingInstanceVO instance)
    {
        _instanceTypeDict[instance.building.type] = instance;
        GetByType(instance.building.type).ForEach(level => level.instance = instance);
    }

    public void RemoveAllInstance() => Stored.ForEach(level => level.instance = null);

    public BuildingRequirementVO? ValidateRequirements(BuildingVO? level) => level?.requirements.Find(IsUnmet);

    public BuildingInstanceVO? GetInstanceByType(BuildingType type) => _instanceTypeDict.GetValueOrDefault(type);

    /// <summary>
    /// Leaves out instances that have no update time.
    /// </summary>
    public List<BuildingInstanceVO> GetAllInstances() => [.. _instanceTypeDict.Values.Where(instance => instance.updateTimeStamp.HasValue)];

    /// <summary>
    /// A type without levels is unmet. Since AddInstance links all levels of a type, the first one
    /// is enough to find the level reached. For a required 2.1, a reached 2.0 is too low, while 3.0
    /// is enough.
    /// </summary>
    private bool IsUnmet(BuildingRequirementVO requirement) =>
        GetByType(requirement.type) is not [var first, ..]
        || (first.instance?.building is { } reached && !reached.IsAtLeast(requirement.major, requirement.minor));
}
