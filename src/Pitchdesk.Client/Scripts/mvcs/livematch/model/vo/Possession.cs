namespace com.brambleworks.pitchdesk.mvcs.livematch.model.vo;

/// <summary>Who has the ball, seen from the player's bench.</summary>
public enum Possession
{
    None,
    User,
    Opponent,
}
