namespace com.brambleworks.pitchdesk.mvcs.seasonPass.model.vo;

/// <summary>What adverts are worth in the season pass, and who gets one.</summary>
public sealed class SeasonPassConfigurationVO
{
    public int adReward { get; set; } = 1;
    public int adLimitPerDay { get; set; }

    /// <summary>The lowest league whose clubs are offered the pass; steps count from the top.</summary>
    public int minLeagueStep { get; set; } = 4;
}
