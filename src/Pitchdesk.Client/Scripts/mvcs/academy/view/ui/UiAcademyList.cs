using com.brambleworks.pitchdesk.util;
using mvcs.academy.model;

namespace mvcs.academy.view.ui;

/// <summary>The recycling list of the academy's youths.</summary>
public sealed class UiAcademyList : UIList<AcademyPlayerEntryVO>;
