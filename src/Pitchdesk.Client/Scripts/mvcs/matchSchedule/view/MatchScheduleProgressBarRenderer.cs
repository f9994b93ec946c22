using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.matchSchedule.view;

/// <summary>Captions the morning and the evening kick-off of a match day.</summary>
public sealed class MatchScheduleProgressBarRenderer : Component
{
    public Label? offkickMorning { get; init; }
    public Label? offkickEvening { get; init; }

    protected override void OnCreate()
    {
        WidgetUtils.LocalizeLabel(offkickMorning, "offkick_event_morning");
        WidgetUtils.LocalizeLabel(offkickEvening, "offkick_event_evening");
    }
}
