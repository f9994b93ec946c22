namespace com.brambleworks.pitchdesk.mvcs.common.model.vo;

/// <summary>The club module's constants.</summary>
public sealed class ClubConfigurationVO
{
    /// <summary>From a leaderboard score to the number of stars that it earns.</summary>
    public SortedList<long, long> starThresholds { get; set; } = [];

    /// <summary>The colours that a club may choose.</summary>
    public List<string> clubColors { get; set; } = [];

    public string earlyBirdRewardId { get; set; } = "";
}
