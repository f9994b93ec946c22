namespace com.brambleworks.pitchdesk.util;

/// <summary>Whether a training camp can be booked, or why not.</summary>
public enum TrainingCampState
{
    open,
    valid,
    seasonMissing,
    seasonNotStarted,
    seasonFinished,
    windowsConfigMissing,
    playerMissing,
    playerTooYoung,
    pending,
    alreadyUsed,
}
