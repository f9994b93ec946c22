using com.brambleworks.pitchdesk.mvcs.leaderboard.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.leaderboard.view;

/// <summary>The recycling list of a board's rows.</summary>
public sealed class UILeaderBoardEntryList : UIList<LeaderBoardEntryVO>;
