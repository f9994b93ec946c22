using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.matchSchedule.view;

/// <summary>The list widget of matches.</summary>
public sealed class UIMatchList : UIList<MatchVO>;
