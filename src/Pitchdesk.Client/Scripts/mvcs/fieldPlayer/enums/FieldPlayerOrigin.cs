namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer.enums;

/// <summary>The way by which a player came to the manager's club.</summary>
public enum FieldPlayerOrigin
{
    academy,
    scouting,
    booster_pack,
    special_offer,
    club_reactivation,
    cheating_punishment_extra_player,
    start_squad,
}
