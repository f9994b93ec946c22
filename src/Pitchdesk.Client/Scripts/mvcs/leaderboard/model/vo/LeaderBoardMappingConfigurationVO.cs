namespace com.brambleworks.pitchdesk.mvcs.leaderboard.model.vo;

/// <summary>The points that a squad's value and the buildings are worth on a board.</summary>
public sealed class LeaderBoardMappingConfigurationVO
{
    public List<MinMaxConfiguration> squadValue { get; set; } = [];
    public List<MinMaxConfiguration> buildings { get; set; } = [];

    public sealed record MinMaxConfiguration(int? min, int? max, int points);
}
