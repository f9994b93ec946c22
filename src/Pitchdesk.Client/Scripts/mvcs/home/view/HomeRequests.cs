using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>The screens that several of the home screen's tiles ask for.</summary>
public static class HomeRequests
{
    public const string LineupScreen = "LineupContextNew";
    public const string TournamentScreen = "TournamentContext";
    public const string LiveMatchScreen = "LiveMatchContext";

    /// <summary>The lineup for a match, or against a friendly's opponent.</summary>
    public static ContentChangeData Lineup(object? occasion) =>
        new() { name = "LineupContext", screenTemplate = MenuUtil.LoadPrefab(LineupScreen), contextData = occasion };

    public static ContentChangeData Tournament() => new() { name = TournamentScreen, screenTemplate = MenuUtil.LoadPrefab(TournamentScreen) };
}
