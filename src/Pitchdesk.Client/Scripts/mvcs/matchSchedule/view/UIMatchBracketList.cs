namespace com.brambleworks.pitchdesk.mvcs.matchSchedule.view;

/// <summary>The list widget of a cup phase's pairings.</summary>
public sealed class UIMatchBracketList : UIList<MatchBracketVO>;
