namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer.model;

/// <summary>A player's potential in half stars and in skill slots.</summary>
public sealed class PotentialStarsVO
{
    public int realStars { get; set; }
    public int stars { get; set; }
    public int possibleStars { get; set; }
    public int skills { get; set; }
    public int possibleSkills { get; set; }
}
