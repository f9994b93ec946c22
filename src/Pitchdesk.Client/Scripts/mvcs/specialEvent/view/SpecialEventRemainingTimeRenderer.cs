/*
 * Rewrites its label on every update from the event's end and the game clock, and leaves the label
 * alone while no event is set.
 */
using com.brambleworks.pitchdesk.mvcs.specialEvent.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.specialEvent.view;

/// <summary>Counts down the time that an event has left.</summary>
public sealed class SpecialEventRemainingTimeRenderer : Component, IRenderer<SpecialEventVO>
{
    public required Label timerLabel { get; init; }

    public SpecialEventVO? Data { get; set; }

    protected override void OnUpdate()
    {
        if (Data is not null)
        {
            // Works in milliseconds: an end of 65000 at a time of 5000 passes 60000, one minute,
            // to the formatter.
            timerLabel.Text = DurationFormatter.FormatDaysHoursMinutesSecondsLeftNumbersOnly(Data.endTime - GameTimer.Now);
        }
    }
}
