/*
 * Gives a scene object its own clock and its own list of timers, to which the members forward.
 * Each frame, OnUpdate fires the timers that are due by this clock. Timeouts must therefore be
 * computed from this object's Now, not from GameTimer's.
 */
using System.Collections;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>A clock and timers like those of <see cref="GameTimer"/>, which live and die with one scene object.</summary>
public sealed class LocalGameTimer : Component
{
    /// <summary>
    /// Runs on device time until ServerTime is set here; setting GameTimer's time does not reach
    /// it.
    /// </summary>
    private readonly SyncedClock _clock = new();
    private readonly TimerList timers = new();

    public long Now => _clock.Now;

    public DateTime Today => _clock.Today;

    public long ServerTime
    {
        set => _clock.ServerTime = value;
    }

    public GameTimer.ITimer AddTimer(long timeout, Action callback) => timers.Add(timeout, callback);

    public GameTimer.ITimer AddTimer<T>(long timeout, Action<T> callback, T vo) => timers.Add(timeout, callback, vo);

    public void RemoveTimer(GameTimer.ITimer? timer) => timers.Remove(timer);

    public void RemoveTimer<T>(T vo) => timers.RemoveFirst(vo);

    public void RemoveTimer<T>(long timeout, T vo) => timers.RemoveFirst(timeout, vo);

    public void RemoveAllTimers() => timers.RemoveAll();

    public void RemoveAllTimers<T>() => timers.RemoveAll<T>();

    public void RemoveAllTimers<T>(T vo) => timers.RemoveAll(vo);

    public Routine AddRoutine(IEnumerator routine) => StartRoutine(routine);

    public void RemoveRoutine(Routine? handle) => StopRoutine(handle);

    protected override void OnUpdate() => timers.FireDue(Now);
}
