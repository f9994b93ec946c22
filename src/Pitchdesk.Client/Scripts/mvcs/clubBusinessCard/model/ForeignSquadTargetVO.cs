using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.clubBusinessCard.model;

/// <summary>The club whose squad is to be shown and, optionally, the player to select in it.</summary>
public sealed class ForeignSquadTargetVO
{
    public required ClubVO targetClub { get; set; }

    public ObjectId? targetFieldPlayerId { get; set; }
}
