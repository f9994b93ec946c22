using com.brambleworks.pitchdesk.mvcs.inbox.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.inbox.view.ui;

/// <summary>The rows of the inbox's letters.</summary>
public sealed class UILetterList : UIList<LetterVO>;
