using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using Generated.Tallis.Modules.SquadDynamics;

namespace com.brambleworks.pitchdesk.mvcs.squadDynamic.model.vo;

/// <summary>The server's rating of how well a squad fits together. Its id is the club's.</summary>
public sealed class SquadDynamicVO : BaseVO
{
    /// <summary>From 0 to 1.</summary>
    public float totalSquadDynamicsValue { get; set; }

    public Dictionary<Field, SquadDynamicPropertyVO> properties { get; } = [];
}
