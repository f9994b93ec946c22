using com.brambleworks.pitchdesk.util;
using mvcs.academy.model;

namespace mvcs.academy.view.ui;

/// <summary>The row of the period's action cards.</summary>
public sealed class UiActionList : UIList<AcademyActionVO>;
