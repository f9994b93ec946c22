/*
 * Runs a component's iterator step by step, going into nested iterators in place, until a yielded
 * value makes it pause. Routines offers each routine a turn twice a frame through ResumeIfDue, and
 * a routine that ends also resumes those waiting for it directly. Stopping only marks the routine
 * and lowers its owner's count; Routines drops it from its list later.
 */
using System.Collections;

namespace Pitchdesk.Engine;

/// <summary>The handle of work that a component spreads over several frames.</summary>
public sealed class Routine : Wait
{
    /// <summary>
    /// The innermost iterator is on top; when it ends, the one that yielded it goes on.
    /// </summary>
    private readonly Stack<IEnumerator> _steps = [];
    private Wait? _wait;
    private int _pausedInFrame;
    private double _pausedAt;
    private double _pausedAtReal;
    private Action<Routine>? _finished;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        _steps.Push(steps);
        owner.RunningRoutines++;
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>
    /// Runs steps to their end at once, for tools that cannot wait for frames: every wait is over at once, and an
    /// operation is finished in place by doing the work posted to the main thread.
    /// </summary>
    public static void RunNow(IEnumerator steps)
    {
        Stack<IEnumerator> nested = [];
        nested.Push(steps);
        while (nested.TryPeek(out var current))
        {
            if (!current.MoveNext())
            {
                nested.Pop();
            }
            else if (current.Current is IEnumerator inner)
            {
                nested.Push(inner);
            }
            else if (current.Current is Operation { IsDone: false } operation)
            {
                MainThread.RunPosted();
                if (!operation.IsDone)
                {
                    throw new InvalidOperationException("An operation cannot finish without frames.");
                }
            }
        }
    }

    internal Component Owner { get; }

    public void Stop()
    {
        // The check keeps the owner's count from being lowered twice. Stop does not call the
        // waiting routines; they see the end through IsOver at their own next turn.
        if (IsRunning)
        {
            IsRunning = false;
            Owner.RunningRoutines--;
        }
    }

    internal override bool IsOver(double since, double realSince) => !IsRunning;

    internal void ResumeIfDue(bool atEndOfFrame)
    {
        // A routine that paused in frame 7 is passed over by the ordinary pass of frame 7 and
        // looked at in frame 8. Only an EndOfFrame wait is served by the late pass.
        var isItsTurn = _wait == EndOfFrame ? atEndOfFrame : !atEndOfFrame && Time.FrameCount > _pausedInFrame;
        if (isItsTurn)
        {
            Resume();
        }
    }

    internal void Resume()
    {
        try
        {
            if (IsRunning && (_wait?.IsOver(_pausedAt, _pausedAtReal) ?? true))
            {
                RunUntilPause();
            }
        }
        catch (Exception exception)
        {
            // A failing step ends this routine alone, and its nested iterators are not continued.
            Stop();
            Log.Exception(exception, $"A routine of {Owner}");
        }
    }

    private void RunUntilPause()
    {
        while (IsRunning && _steps.TryPeek(out var current))
        {
            if (!current.MoveNext())
            {
                _steps.Pop();
            }
            else if (current.Current is IEnumerator nested)
            {
                _steps.Push(nested);
            }
            else if (PauseFor(current.Current))
            {
                return;
            }
        }

        // Must come before the callbacks, because a waiting routine resumes only if IsOver finds
        // this one no longer running.
        Stop();
        _finished?.Invoke(this);
    }

    private bool PauseFor(object? yielded)
    {
        _wait = yielded is null or Wait
            ? (Wait?)yielded
            : throw new InvalidOperationException($"A routine cannot wait for a {yielded.GetType().Name}.");
        _pausedInFrame = Time.FrameCount;
        _pausedAt = Time.ScaledSeconds;
        _pausedAtReal = Time.UnscaledSeconds;
        // Lets the waiting routine go on in the frame in which the awaited one ends, whatever
        // their order in the list.
        if (_wait is Routine { IsRunning: true } awaited)
        {
            awaited._finished += ResumeAfter;
        }

        // False means going on without a pause: Until with a true condition costs nothing, while
        // Seconds(0) still takes a frame. EndOfFrame is named because its own condition is always
        // true.
        return _wait is null || _wait == EndOfFrame || _wait.TakesAFrame || !_wait.IsOver(_pausedAt, _pausedAtReal);
    }

    private void ResumeAfter(Routine awaited)
    {
        // Ignores a call from a routine that this one no longer waits for.
        if (_wait == awaited)
        {
            Resume();
        }
    }
}
