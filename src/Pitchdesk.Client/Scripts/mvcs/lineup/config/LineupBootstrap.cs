using com.brambleworks.pitchdesk.mvcs.common.config;

namespace com.brambleworks.pitchdesk.mvcs.lineup.config;

/// <summary>The root of the lineup screen.</summary>
public sealed class LineupBootstrap : MenuContextView
{
    /// <summary>What the screen was opened for.</summary>
    public enum LineupViewType
    {
        FriendlyMatch,
        NextMatch,
        OwnSquad,
    }

    public LineupViewType viewType { get; set; } = LineupViewType.OwnSquad;

    protected override void OnStart() => StartContext<LineupContext>();
}
