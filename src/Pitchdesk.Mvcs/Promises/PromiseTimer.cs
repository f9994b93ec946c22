namespace Pitchdesk.Mvcs;

/// <summary>Promises that wait for time to pass or a condition to hold. Its owner advances it once a frame.</summary>
public sealed class PromiseTimer
{
    private readonly List<(Func<bool> IsOver, Promise Promise)> _waits = [];
    private double _elapsed;

    public IPromise WaitFor(float seconds)
    {
        var end = _elapsed + seconds;
        return WaitUntil(() => _elapsed >= end);
    }

    /// <summary>The condition is first asked at the next <see cref="Update"/>; if it throws, the wait is rejected.</summary>
    public IPromise WaitUntil(Func<bool> condition)
    {
        var promise = new Promise();
        _waits.Add((condition, promise));
        return promise;
    }

    public IPromise WaitWhile(Func<bool> condition) => WaitUntil(() => !condition());

    /// <param name="seconds">The step; negative when the clock was set back.</param>
    public void Update(float seconds)
    {
        _elapsed += seconds;
        if (_waits.Count == 0)
        {
            return;
        }

        foreach (var (isOver, promise) in _waits.ToArray())
        {
            try
            {
                if (promise.IsPending && isOver())
                {
                    promise.Resolve();
                }
            }
            catch (Exception error) when (promise.IsPending)
            {
                promise.Reject(error);
            }
        }

        _waits.RemoveAll(wait => !wait.Promise.IsPending);
    }
}
