using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.leaderboard.controller;

/// <summary>A load that the server no longer offers, kept for the signals that are still bound to it.</summary>
public abstract class DeprecatedLeaderBoardCommand : Command
{
    public override void Execute() => Log.Warning("Deprecated command in use");
}

public sealed class LoadLeaderBoardHistoryCommand : DeprecatedLeaderBoardCommand;

public sealed class LoadLeaderBoardMappingConfigurationCommand : DeprecatedLeaderBoardCommand;

public sealed class LoadNpcOpponentCommand : DeprecatedLeaderBoardCommand;
