/*
 * Shows the date of a tournament window and a countdown to its start, or the not-qualified label
 * when there is no window. Setting Data, starting and enabling all lead to Render, which stops the
 * running routine, writes the date and starts a new routine. The routine refreshes the countdown
 * each second and moves the date on when a cycle or a day has passed. Times are Unix milliseconds,
 * converted to local time only for the date label.
 */
using System.Collections;
using System.Globalization;
using com.brambleworks.pitchdesk.mvcs.tournament.util;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.tournament.view.cups;

/// <summary>When the next cup is drawn, and the time until then; a window that has passed counts to the next cycle's.</summary>
public sealed class UINextCupPoolingCountdown : Component, IRenderer<TournamentUtil.TournamentWindow>
{
    /// <summary>
    /// In milliseconds: 24 * 60 * 60 * 1000.
    /// </summary>
    private const long OneDay = 86_400_000;

    private bool _started;
    private Routine? _countdown;

    // The day on which the date label was written: it names today and tomorrow, which change at midnight.
    private DateTime _labelDay;

    public required Label countdownLabel { get; init; }

    public required Label dateLabel { get; init; }

    public required SceneObject notQualifiedLabel { get; init; }

    public TournamentUtil.TournamentWindow? Data
    {
        get;
        set
        {
            // An equal window leaves the running countdown alone. Null always passes, so the
            // not-qualified label is rendered even if Data was null before.
            if (field is not null && field == value)
            {
                return;
            }

            field = value;
            Render();
        }
    }

    public void Render()
    {
        if (!_started)
        {
            return;
        }

        // Without this stop, two routines would write to the same labels after a second Render.
        if (_countdown is { } running)
        {
            StopRoutine(running);
            _countdown = null;
        }

        var window = Data;
        dateLabel.SceneObject.SetActive(window is not null);
        countdownLabel.SceneObject.SetActive(window is not null);
        notQualifiedLabel.SetActive(window is null);
        if (window is not null)
        {
            SetDateLabel(window.startTime, window.endTime);
            // On a hidden object only the labels are set; OnEnable renders again and starts the
            // routine then.
            if (SceneObject.ActiveInHierarchy)
            {
                _countdown = StartRoutine(Countdown(window));
            }
        }
    }

    public void SetDateLabel(long next, long endTime)
    {
        var (start, end) = (Local(next), Local(endTime));

        // Today and tomorrow are named so rather than by their weekday, in a sentence of their own.
        _labelDay = Local(GameTimer.Now).Date;
        // Compares calendar days, not spans of 24 hours: at 23:00, a start at 01:00 is 1 day ahead
        // and so tomorrow.
        var template = (start.Date - _labelDay).Days switch
        {
            0 => "next_tournament_date_today_template",
            1 => "next_tournament_date_tomorrow_template",
            _ => "next_tournament_date_template",
        };
        // Only the hour is written, so 18:30 reads "6 PM".
        dateLabel.Text = VellLocalization.Format(
            template,
            VellLocalization.Get($"global_{start.DayOfWeek.ToString().ToLowerInvariant()}"),
            start.ToString("h tt", CultureInfo.InvariantCulture),
            end.ToString("h tt", CultureInfo.InvariantCulture));
    }

    // Hiding the page ends the countdown's routine; shown again, it counts on from now.
    protected override void OnEnable()
    {
        if (_started)
        {
            Render();
        }
    }

    protected override void OnStart()
    {
        _started = true;
        Render();
    }

    private static DateTime Local(long ms) => DateTimeUtil.ParseUnixTimestamp(ms).ToLocalTime();

    private IEnumerator Countdown(TournamentUtil.TournamentWindow window)
    {
        // A duration below 1 would never carry the target past now, and the inner loop would not
        // end.
        while (window.duration >= 1)
        {
            var target = window.startTime;
            var cycles = 0L;
            // With a start of 1000, a duration of 500 and now at 2100, the target goes 1500, 2000,
            // 2500 and cycles ends at 3.
            while (target < GameTimer.Now)
            {
                target += window.duration;
                cycles++;
            }

            // The window itself is never changed, so the date is shifted by the cycles counted in
            // this pass. With no cycle passed, it is rewritten only when the local day has
            // changed.
            if (cycles > 0 || Local(GameTimer.Now).Date != _labelDay)
            {
                SetDateLabel(window.startTime + (cycles * window.duration), window.endTime + (cycles * window.duration));
            }

            var remaining = target - GameTimer.Now;
            // From a whole day upwards the formatter takes the target time itself, not the time
            // remaining.
            countdownLabel.Text = remaining < OneDay
                ? VellLocalization.Format("time_remaining_template", DurationFormatter.FormatDuration(remaining, false))
                : DurationFormatter.FormatDaysLeft(target);
            yield return Wait.RealSeconds(1);
        }
    }
}
