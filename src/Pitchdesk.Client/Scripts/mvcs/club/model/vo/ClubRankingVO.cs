namespace com.brambleworks.pitchdesk.mvcs.club.model.vo;

/// <summary>The values from which a club's stars are derived.</summary>
public sealed class ClubRankingVO
{
    public long squadValue { get; set; }
    public long sport { get; set; }
    public long buildings { get; set; }
    public long fieldPlayers { get; set; }
}
