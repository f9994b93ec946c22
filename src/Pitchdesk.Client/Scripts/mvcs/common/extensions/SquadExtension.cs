/*
 * Scans the squad's field players for one whose id equals the given text; an empty list gives
 * false.
 */
using com.brambleworks.pitchdesk.mvcs.squad.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.common.extensions;

/// <summary>Look-ups in a squad.</summary>
public static class SquadExtension
{
    public static bool ContainsFieldPlayerId(this SquadVO squad, string fieldPlayerId) =>
        squad.fieldPlayers.Any(player => player.id.oid == fieldPlayerId);
}
