using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.leaderboard.config;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.vo;
using com.brambleworks.pitchdesk.mvcs.leaderboard.view;

namespace com.brambleworks.pitchdesk.mvcs.leaderboard;

/// <summary>The root of the ranking screen, which opens on the kind of board that its link asks for.</summary>
public sealed class LeaderboardBootstrap : MenuContextView
{
    public LeaderBoardToggleTypeMapping[] toggleMapping { get; init; } = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        StartContext<LeaderboardContext>();
        GetComponent<ContextDataReciever>()?.SetDataCallback(OnContextData);
    }

    private void OnContextData(object? data)
    {
        if (data is LeaderboardTypes kind)
        {
            LeaderBoardToggleTypeMapping.Choose(toggleMapping, kind);
        }
    }
}
