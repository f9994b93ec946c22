using System.Collections.Concurrent;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Hands callbacks from the threads of platform services to the game's thread, for as long as it lives.</summary>
public class MainThreadDispatcher : Component
{
    private readonly ConcurrentQueue<Action?> _hooks = [];
    private volatile Thread? _mainThread;

    private bool IsOnMainThread => Thread.CurrentThread == _mainThread;

    /// <summary>Runs the callback at once on the game's thread; from any other thread, in the next frame.</summary>
    public void OnMainThread(Action? callback)
    {
        if (IsOnMainThread)
        {
            callback?.Invoke();
        }
        else
        {
            AddHook(callback);
        }
    }

    public void AddHook(Action? callback) => _hooks.Enqueue(callback);

    /// <summary>Runs what was queued so far; what is queued meanwhile waits for the next frame.</summary>
    public void Dispatch()
    {
        if (!IsOnMainThread)
        {
            return;
        }

        for (var due = _hooks.Count; due > 0 && _hooks.TryDequeue(out var hook); due--)
        {
            Log.GuardEach(hook);
        }
    }

    protected override void OnStart() => _mainThread = Thread.CurrentThread;

    protected override void OnUpdate() => Dispatch();
}
