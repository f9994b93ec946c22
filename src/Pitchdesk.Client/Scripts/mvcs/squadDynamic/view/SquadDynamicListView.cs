using com.brambleworks.pitchdesk.mvcs.squadDynamic.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.squadDynamic.view;

/// <summary>The factors of the dynamics, one to a row.</summary>
public sealed class SquadDynamicListView : ListView<SquadDynamicPropertyVO>;

public sealed class UISquadDynamicList : UIList<SquadDynamicPropertyVO>;
