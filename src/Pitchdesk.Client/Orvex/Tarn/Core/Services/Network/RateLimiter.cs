/*
 * Spreads operations over time by handing out promises. Wait either takes a token at once, queues
 * the caller, or rejects when the queue is full. A callback on the game timer runs Update with the
 * frame's unscaled time, and each elapsed tick releases the oldest waiting caller or, with nobody
 * waiting, refills one token. StopRequestsFor pauses both ways of starting, while CancelAll
 * rejects those who wait.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace Tarn.Core.Services.Network;

/// <summary>A token bucket: lets a number of operations start per interval and makes further callers queue.</summary>
public sealed class RateLimiter
{
    private readonly Queue<Promise> _promiseQueue = [];
    private readonly float _tickIntervalInSeconds;
    private readonly int _maxTokens;
    private readonly int? _maxWaitingRequests;
    private int _currentTokens;
    private float _elapsedTimeSinceLastToken;
    private DateTimeOffset _requestsStoppedUntil = Time.UtcNow;

    public RateLimiter(TimeSpan interval, int operationsPerInterval, int? maxWaitingRequests = null)
    {
        _maxTokens = _currentTokens = operationsPerInterval;
        // The time for one token, not for the whole interval: 5 operations in 10 seconds give a
        // tick of 2 seconds.
        _tickIntervalInSeconds = (float)interval.TotalSeconds / operationsPerInterval;
        _maxWaitingRequests = maxWaitingRequests;
        GameTimer.PromiseTimer.WaitWhile(() =>
        {
            Update(Time.UnscaledDeltaTime);
            return true;
        }).Done();
    }

    private bool IsStopped => _requestsStoppedUntil > Time.UtcNow;

    /// <summary>Resolves when the caller may start its operation.</summary>
    public IPromise Wait()
    {
        // Without a limit the comparison with null is false, so the queue may grow freely.
        if (_promiseQueue.Count >= _maxWaitingRequests)
        {
            Log.Error(nameof(RateLimitedException));
            return Promise.Rejected(new RateLimitedException());
        }

        // An empty queue is required even when tokens are left, so a newcomer cannot overtake
        // those who already wait.
        if (_currentTokens > 0 && _promiseQueue.Count == 0 && !IsStopped)
        {
            _currentTokens--;
            return Promise.Resolved();
        }

        Log.Warning("Stop Request and Wait ....");
        var turn = new Promise();
        _promiseQueue.Enqueue(turn);
        return turn;
    }

    public void CancelAll(Exception exception)
    {
        // Copied and cleared before rejecting, so a handler that calls Wait again joins a fresh
        // queue and is not rejected with the old one.
        var waiting = _promiseQueue.ToList();
        _promiseQueue.Clear();
        waiting.ForEach(turn => turn.Reject(exception));
    }

    /// <summary>Gives out and refills no token for that long; repeated calls add up.</summary>
    public void StopRequestsFor(TimeSpan span) => _requestsStoppedUntil = (IsStopped ? _requestsStoppedUntil : Time.UtcNow) + span;

    private void Update(float deltaSeconds)
    {
        // Time does not count during a stop, nor while the bucket is full and nobody waits; idle
        // time therefore earns no extra tokens.
        if (IsStopped || (_currentTokens == _maxTokens && _promiseQueue.Count == 0))
        {
            return;
        }

        _elapsedTimeSinceLastToken += deltaSeconds;
        if (_elapsedTimeSinceLastToken <= _tickIntervalInSeconds)
        {
            return;
        }

        // The remainder is kept so that uneven frames do not slow the rate. One call releases at
        // most one caller, even after a long frame.
        _elapsedTimeSinceLastToken -= _tickIntervalInSeconds;
        if (_promiseQueue.TryDequeue(out var turn))
        {
            turn.Resolve();
        }
        else if (++_currentTokens == _maxTokens)
        {
            _elapsedTimeSinceLastToken = 0;
        }
    }
}
