using System.Collections;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.util;

/// <summary>
/// The client's time source and scheduler: the server-corrected time in Unix milliseconds, timers due at such times,
/// promise waits, and routines for code that has no scene object of its own.
/// </summary>
public sealed class GameTimer : Component
{
    private static SyncedClock _clock = new();
    private static GameTimer? _instance;

    private readonly PromiseTimer _promiseTimer = new();
    private readonly TimerList _timers = new();
    private long _lastUpdate;

    static GameTimer() => Statics.OnReset(() => (_clock, _instance) = (new SyncedClock(), null));

    /// <summary>A pending timer; it fires in the first frame whose time is past its timeout.</summary>
    public interface ITimer
    {
        long timeout { get; }

        void InvokeCallback();
    }

    public static long Now => _clock.Now;

    /// <summary>Midnight of the current date in UTC.</summary>
    public static DateTime Today => _clock.Today;

    /// <summary>The time of the last synchronisation. Writing it makes <see cref="Now"/> jump to the value.</summary>
    public static long ServerTime
    {
        get => _clock.ServerTime;
        set => _clock.ServerTime = value;
    }

    public static PromiseTimer PromiseTimer => Instance._promiseTimer;

    private static GameTimer Instance => PersistentComponent.FindOrCreate(ref _instance, nameof(GameTimer));

    // Removals go through this, so that cleaning up during shutdown does not bring the clock's object back.
    private static TimerList? Pending => _instance?._timers;

    public static ITimer AddTimer(long timeout, Action callback) => Instance._timers.Add(timeout, callback);

    /// <summary>Adds a timer that can be found again by its value, unless one with that value and timeout is pending.</summary>
    public static ITimer AddTimer<T>(long timeout, Action<T> callback, T vo) => Instance._timers.Add(timeout, callback, vo);

    public static void RemoveTimer(ITimer? timer) => Pending?.Remove(timer);

    public static void RemoveTimer<T>(T vo) => Pending?.RemoveFirst(vo);

    public static void RemoveTimer<T>(long timeout, T vo) => Pending?.RemoveFirst(timeout, vo);

    public static void RemoveAllTimers() => Pending?.RemoveAll();

    public static void RemoveAllTimers<T>() => Pending?.RemoveAll<T>();

    public static void RemoveAllTimers<T>(T vo) => Pending?.RemoveAll(vo);

    /// <summary>Starts a routine that keeps running across scene changes.</summary>
    public static Routine AddRoutine(IEnumerator routine) => Instance.StartRoutine(routine);

    public static void AddRoutine(IEnumerator routine, long time) => AddTimer(time, () => AddRoutine(routine));

    public static void RemoveRoutine(Routine? handle) => handle?.Stop();

    /// <summary>Fires what is due at once, as a frame would.</summary>
    public static void TriggerUpdate() => Instance.OnUpdate();

    protected override void OnUpdate()
    {
        var now = Now;
        _timers.FireDue(now);

        var previous = _lastUpdate;
        _lastUpdate = now;
        if (previous > 0)
        {
            _promiseTimer.Update((now - previous) * 0.001f);
        }
    }
}
