/*
 * Holds scheduled messages in order of their due time and gives them out through MoveNext, which
 * the mediator calls while the banner is free. Current stays in the list until the next MoveNext
 * removes it. The list is only touched under its lock.
 */
using System.Collections;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Hands the banner one due message after another.</summary>
public sealed class StatusMessageQueue : IStatusMessageQueue, IEnumerator<StatusMessageVO?>
{
    private const long DefaultDelay = 1000;

    private readonly List<StatusMessageVO> _data = [];

    [Inject] public ShowStatusMessageSignal ShowStatusMessageSignal { get; set; } = null!;

    public StatusMessageVO? Current { get; private set; }

    object? IEnumerator.Current => Current;

    public StatusMessageVO ScheduleMessage(string headline, string body, long delay)
    {
        var message = new StatusMessageVO
        {
            headline = headline,
            body = body,
            scheduleTime = GameTimer.Now + delay,
            status = StatusMessageVO.Status.Pending,
        };
        // Only the message on show needs a signal. The outcome of a waiting one is read from its
        // status in MoveNext.
        message.onResolved += () =>
        {
            if (message == Current)
            {
                ShowStatusMessageSignal.Dispatch(message);
            }
        };
        lock (_data)
        {
            _data.Add(message);
            _data.Sort();
        }

        return message;
    }

    public StatusMessageVO ScheduleDefaultMessage() => ScheduleMessage(
        VellLocalization.Get("toast_status_message_request_pending_headline"),
        VellLocalization.Get("toast_status_message_request_pending_body"),
        DefaultDelay);

    /// <summary>
    /// False means that nothing is due yet, not that the queue has ended; a later call may return
    /// true.
    /// </summary>
    public bool MoveNext()
    {
        lock (_data)
        {
            if (Current is not null)
            {
                _data.Remove(Current);
            }

            // Successes are dropped unseen but failures stay: with a delay of 1000 scheduled at
            // 5000, a success at 5400 never shows, while a failure at 5400 shows from 6000 on.
            _data.RemoveAll(message => message.status is StatusMessageVO.Status.None or StatusMessageVO.Status.OK);
            Current = _data is [var first, ..] && first.scheduleTime <= GameTimer.Now ? first : null;
            return Current is not null;
        }
    }

    public void Reset()
    {
        lock (_data)
        {
            _data.Clear();
            Current = null;
        }
    }

    void IDisposable.Dispose()
    {
    }
}
