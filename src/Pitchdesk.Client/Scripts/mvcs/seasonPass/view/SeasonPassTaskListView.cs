using com.brambleworks.pitchdesk.mvcs.seasonPass.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.seasonPass.view;

/// <summary>The season pass's tasks.</summary>
public sealed class SeasonPassTaskListView : ListView<SeasonPassActionVO>;

/// <summary>The recycling list of the task rows.</summary>
public sealed class UISeasonPassTaskList : UIList<SeasonPassActionVO>;
