using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.banner;

/// <summary>A list of the match's events, a row each.</summary>
public sealed class UIMatchEventListView : UIList<Event>;
