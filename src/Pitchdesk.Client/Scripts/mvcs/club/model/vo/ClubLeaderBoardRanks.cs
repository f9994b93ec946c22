namespace com.brambleworks.pitchdesk.mvcs.club.model.vo;

/// <summary>A club's rank on each leaderboard; 0 where it is not known.</summary>
public sealed class ClubLeaderBoardRanks
{
    public long global { get; set; }
    public long country { get; set; }
    public long location { get; set; }
    public long social { get; set; }

    public override string ToString() => $"[ClubLeaderBoardRanks] g: {global}, c: {country}, s: {social}";
}
