using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.squad.model.vo;

/// <summary>A club's players. The squad has its club's id.</summary>
public sealed class SquadVO : BaseVO
{
    /// <summary>Empty until the squad has been loaded.</summary>
    public List<FieldPlayerVO> fieldPlayers { get; set; } = [];

    public int Count => fieldPlayers.Count;
}
