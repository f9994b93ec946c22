using Generated.Tallis.Types;

namespace com.brambleworks.pitchdesk.mvcs.lineup.model.vo;

/// <summary>What the server demands of a lineup.</summary>
public sealed class LineupConfigurationVO
{
    public int lineUpSize { get; set; }

    /// <summary>The fewest players for each position group.</summary>
    public Dictionary<PositionGroup, int> rowFillCount { get; } = [];
}
