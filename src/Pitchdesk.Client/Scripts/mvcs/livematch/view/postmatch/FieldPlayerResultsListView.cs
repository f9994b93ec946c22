using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.postmatch;

/// <summary>The table of the own players after a match.</summary>
public sealed class FieldPlayerResultsListView : ListView<FieldPlayerVO>;
