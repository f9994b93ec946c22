using com.brambleworks.pitchdesk.mvcs.leaderboard.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.leaderboard.config;

/// <summary>Carries the kind of board and whether to load the player's own row with it.</summary>
public sealed class LoadLeaderBoardSignal : Signal<LeaderboardTypes, bool>;

public sealed class LeaderBoardUpdatedSignal : Signal<LeaderBoardVO>;

/// <summary>Carries the player's row, if there is one, and whether the shown board is out of date.</summary>
public sealed class MyLeaderBoardEntryUpdatedSignal : Signal<LeaderBoardEntryVO?, bool>;

public sealed class LoadLeaderboardConfigurationSignal : Signal;

public sealed class LeaderboardConfigurationUpdatedSignal : Signal;

public sealed class LeaderBoardHistoryUpdatedSignal : Signal<LeaderboardTypes>;

/// <summary>Carries the league step of the wanted opponent.</summary>
public sealed class LoadNpcOpponentSignal : Signal<int>;

public sealed class NpcOpponentUpdatedSignal : Signal<LeaderBoardEntryVO>;
