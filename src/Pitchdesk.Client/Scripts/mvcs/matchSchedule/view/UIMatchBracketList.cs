using com.brambleworks.pitchdesk.mvcs.competition.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.matchSchedule.view;

/// <summary>The list widget of a cup phase's pairings.</summary>
public sealed class UIMatchBracketList : UIList<MatchBracketVO>;
