using com.brambleworks.pitchdesk.mvcs.draft.model;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.draft.view;

/// <summary>The draft's rows; their layout comes from the screen's template.</summary>
public sealed class DraftListView : ListView<DraftPlayerEntryVO>;
