using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace mvcs.academy.view;

/// <summary>Until when the period's cards can be played.</summary>
public sealed class ActionValidUntilView : View
{
    public required Label label { get; init; }

    public DateFormatter Formatter => field ??= new DateFormatter();
}
