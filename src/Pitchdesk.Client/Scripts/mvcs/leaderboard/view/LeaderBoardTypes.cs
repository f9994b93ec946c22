using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.vo;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.leaderboard.view;

/// <summary>The tab that stands for a kind of board.</summary>
public sealed record LeaderBoardToggleTypeMapping(Toggle toggle, LeaderboardTypes type)
{
    /// <summary>Switches the tab on when it stands for the kind, and off otherwise.</summary>
    public static void Choose(IEnumerable<LeaderBoardToggleTypeMapping> mappings, LeaderboardTypes type)
    {
        foreach (var mapping in mappings)
        {
            mapping.toggle.Set(mapping.type == type, notify: true);
        }
    }
}

/// <summary>On a link to the ranking: the kind of board that it opens on.</summary>
public sealed class LeaderBoardTypeSetter : Component, IContextDataSetter
{
    public LeaderboardTypes leaderBoardType { get; init; }

    public object? Data => leaderBoardType;
}

/// <summary>The kind of board that the list on its object shows.</summary>
public sealed class LeaderBoardTypeSelector : Component
{
    public LeaderboardTypes boardType { get; init; }
}
