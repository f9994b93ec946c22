/*
 * Runs one countdown routine at a time, which redraws the bar and the label about once a second
 * and dispatches loadNextTimeSlotSignal when the slot has ended. Times are in milliseconds.
 */
using System.Collections;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>Counts down to the end of a time slot, and then asks for the next one.</summary>
public sealed class NextTimeSlotView : View
{
    private Routine? _countdown;

    public required ProgressBar nextUpdateProgressBar { get; init; }

    public required Label remainingTimeLabel { get; init; }

    public Signal loadNextTimeSlotSignal { get; } = new();

    public void SetUpdateTimeSlot(long previousUpdateTime, long nextUpdateTime)
    {
        StopRoutine(_countdown);
        // At least 1, because the duration is a divisor and the upper bound of the clamp.
        _countdown = StartRoutine(CountDown(nextUpdateTime, Math.Max(1, nextUpdateTime - previousUpdateTime)));
    }

    private IEnumerator CountDown(long end, long duration)
    {
        for (var remaining = end - GameTimer.Now; remaining >= 1;)
        {
            remaining = Math.Clamp(end - GameTimer.Now, 0, duration);
            // With 15,000 of 60,000 ms left the bar stands at 0.75; at 0 left, the remainder turns
            // the full 1 into 0, an empty bar.
            nextUpdateProgressBar.Value = (1 - ((float)remaining / duration)) % 1;
            remainingTimeLabel.Text = $@"{TimeSpan.FromMilliseconds(remaining):hh\:mm\:ss}";
            yield return Wait.Seconds(1);
        }

        loadNextTimeSlotSignal.Dispatch();
    }
}
