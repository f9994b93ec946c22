namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer.enums;

/// <summary>Why a player left his club.</summary>
public enum ReasonToLeave
{
    fieldplayer_sold,
    fieldplayer_contract_expired,
    fieldplayer_loaned,
    fieldplayer_released,
    fieldplayer_force_sold,
    unknown,
}
