/*
 * Holds timers for the game clock until a caller passes FireDue a time beyond their timeout. A
 * timer wraps either a plain callback or a callback with a value, and the value then serves as a
 * key for finding or removing it. Both kinds live in one list that every method works on directly,
 * and each catches and logs what its callback throws, so one failure does not stop the walk.
 */
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Pending timers. Those that are due fire in the order in which they were added, whatever their due times.</summary>
internal sealed class TimerList
{
    private readonly List<GameTimer.ITimer> _timers = [];

    public GameTimer.ITimer Add(long timeout, Action callback) => Append(new Timer(callback, timeout));

    /// <summary>
    /// An equal value with the same timeout returns the pending timer, and the new callback is
    /// dropped.
    /// </summary>
    public GameTimer.ITimer Add<T>(long timeout, Action<T> callback, T vo) =>
        _timers.Find(timer => Carries(timer, vo) && timer.timeout == timeout) ?? Append(new Timer<T>(callback, vo, timeout));

    /// <summary>
    /// Records compare by content, so this removes the first timer equal to the handle; null
    /// matches nothing.
    /// </summary>
    public void Remove(GameTimer.ITimer? handle) => RemoveFirst(timer => timer.Equals(handle));

    public void RemoveFirst<T>(T vo) => RemoveFirst(timer => Carries(timer, vo));

    public void RemoveFirst<T>(long timeout, T vo) => RemoveFirst(timer => Carries(timer, vo) && timer.timeout == timeout);

    public void RemoveAll() => _timers.Clear();

    public void RemoveAll<T>() => _timers.RemoveAll(timer => timer is Timer<T>);

    public void RemoveAll<T>(T vo) => _timers.RemoveAll(timer => Carries(timer, vo));

    /// <summary>Walks by position, because callbacks add and remove timers during the walk.</summary>
    public void FireDue(long now)
    {
        var i = 0;
        while (i < _timers.Count)
        {
            var timer = _timers[i];
            // A timeout of 1000 fires at 1001, not at 1000.
            if (timer.timeout < now)
            {
                // Removed before the call, so that the callback can add the same value and timeout
                // again. The next timer moves into position i, which therefore stays.
                _timers.RemoveAt(i);
                timer.InvokeCallback();
            }
            else
            {
                i++;
            }
        }
    }

    private static bool Carries<T>(GameTimer.ITimer timer, T vo) =>
        timer is Timer<T> typed && EqualityComparer<T>.Default.Equals(typed.vo, vo);

    private GameTimer.ITimer Append(GameTimer.ITimer timer)
    {
        _timers.Add(timer);
        return timer;
    }

    private void RemoveFirst(Predicate<GameTimer.ITimer> matches)
    {
        var index = _timers.FindIndex(matches);
        if (index >= 0)
        {
            _timers.RemoveAt(index);
        }
    }

    private sealed record Timer(Action callback, long timeout) : GameTimer.ITimer
    {
        public void InvokeCallback()
        {
            try
            {
                callback();
            }
            catch (Exception error)
            {
                Log.Error($"Cannot invoke game timer callback. Error: {error.Message}, Stack: {error.StackTrace}");
            }
        }
    }

    private sealed record Timer<T>(Action<T> callback, T vo, long timeout) : GameTimer.ITimer
    {
        public void InvokeCallback()
        {
            try
            {
                // A null value skips the callback, yet the timer is used up.
                if (vo is not null)
                {
                    callback(vo);
                }
            }
            catch (Exception error)
            {
                Log.Error($"Cannot invoke game timer callback for type {typeof(T).Name} ({vo}) "
                    + $"Error: {error.Message}, Stack: {error.StackTrace}");
            }
        }
    }
}
