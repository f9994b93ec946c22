using com.brambleworks.pitchdesk.mvcs.draft.model;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.draft.view.ui;

/// <summary>The recycling list of the draft's rows.</summary>
public sealed class UiDraftList : UIList<DraftPlayerEntryVO>;
