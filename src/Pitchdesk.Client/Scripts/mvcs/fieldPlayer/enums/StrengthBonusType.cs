namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer.enums;

/// <summary>What a strength bonus comes from.</summary>
public enum StrengthBonusType
{
    moral,
    form,
    age,
    playStyle,
    freshnes,
}
