using System.Collections.Concurrent;

namespace Pitchdesk.Engine;

/// <summary>The way from other threads into the game: posted work runs at the start of the next frame.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = [];
    private static readonly ManualResetEventSlim Arrived = new();

    public static void Post(Action work)
    {
        Posted.Enqueue(work);
        Arrived.Set();
    }

    /// <summary>
    /// For the host between frames: waits at most this long, and less when work is posted meanwhile, so that an answer
    /// from another thread does not wait out the frame rate.
    /// </summary>
    public static void WaitForPosted(TimeSpan longest)
    {
        Arrived.Reset();
        if (Posted.IsEmpty)
        {
            Arrived.Wait(longest);
        }
    }

    internal static void RunPosted()
    {
        for (var due = Posted.Count; due > 0 && Posted.TryDequeue(out var work); due--)
        {
            Log.Guard(work);
        }
    }

    internal static void Reset() => Posted.Clear();
}
