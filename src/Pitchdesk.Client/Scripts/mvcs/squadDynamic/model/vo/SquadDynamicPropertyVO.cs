using Generated.Tallis.Modules.SquadDynamics;

namespace com.brambleworks.pitchdesk.mvcs.squadDynamic.model.vo;

/// <summary>One factor of a squad's dynamics.</summary>
public sealed class SquadDynamicPropertyVO : IComparable<SquadDynamicPropertyVO>
{
    public uint sortingId { get; set; }

    public Field key { get; set; }

    /// <summary>The figure shown beside the value, such as the number of leaders.</summary>
    public int argument { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float value { get; set; }

    public int CompareTo(SquadDynamicPropertyVO? other) => other is null ? 1 : (sortingId, key).CompareTo((other.sortingId, other.key));
}
