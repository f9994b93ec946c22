using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.game.model.vo;

/// <summary>Another club with its lineup and players, as they were when it was looked at.</summary>
public sealed class ClubSnapshotVO
{
    public ClubVO club { get; set; } = null!;

    /// <summary>None while the snapshot is still being loaded.</summary>
    public LineupVO? lineup { get; set; }

    public List<FieldPlayerVO> fieldPlayers { get; set; } = [];
}
