namespace com.brambleworks.pitchdesk.mvcs.clubBusinessCard.model;

/// <summary>The club whose squad is to be shown and, optionally, the player to select in it.</summary>
public sealed class ForeignSquadTargetVO
{
    public required ClubVO targetClub { get; set; }

    public ObjectId? targetFieldPlayerId { get; set; }
}
