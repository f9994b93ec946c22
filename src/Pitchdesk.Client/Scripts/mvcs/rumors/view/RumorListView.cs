using com.brambleworks.pitchdesk.mvcs.rumors.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.rumors.view;

/// <summary>The home screen's list of rumours.</summary>
public sealed class RumorListView : ListView<RumorVO>;

/// <summary>The rows of the rumour list.</summary>
public sealed class UIRumorList : UIList<RumorVO>;
