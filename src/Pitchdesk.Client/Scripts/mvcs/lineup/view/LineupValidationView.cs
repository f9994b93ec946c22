using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.lineup.view;

/// <summary>On the lineup screen's root, where its mediator is asked before the manager leaves.</summary>
public sealed class LineupValidationView : View;
