namespace com.brambleworks.pitchdesk.mvcs.livematch.model.vo;

/// <summary>The side on which a club plays.</summary>
public enum MatchRole
{
    HomeClub,
    GuestClub,
    NONE,
}
