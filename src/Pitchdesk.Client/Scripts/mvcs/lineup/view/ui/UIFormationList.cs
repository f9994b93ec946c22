using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.lineup.view.ui;

/// <summary>The list of formations.</summary>
public sealed class UIFormationList : UIList<FormationVO>;
