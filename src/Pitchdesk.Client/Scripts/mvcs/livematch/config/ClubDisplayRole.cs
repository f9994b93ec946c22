namespace com.brambleworks.pitchdesk.mvcs.livematch.config;

/// <summary>Which of a match's clubs a view shows, seen from the player's bench.</summary>
public enum ClubDisplayRole
{
    NONE,
    OwnClub,
    OpponentClub,
}
