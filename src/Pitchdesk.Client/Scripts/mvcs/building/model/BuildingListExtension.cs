using com.brambleworks.pitchdesk.mvcs.building.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.building.model;

public static class BuildingListExtension
{
    /// <summary>The level that stands for its type: the lowest by display level, the first of equal ones.</summary>
    public static BuildingVO? First(this IEnumerable<BuildingVO> levels) => levels.MinBy(level => level.displayLevel);
}
