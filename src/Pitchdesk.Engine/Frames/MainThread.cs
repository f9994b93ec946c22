using System.Collections.Concurrent;

namespace Pitchdesk.Engine;

/// <summary>The way from other threads into the game: posted work runs at the start of the next frame.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = [];

    public static void Post(Action work) => Posted.Enqueue(work);

    internal static void RunPosted()
    {
        for (var due = Posted.Count; due > 0 && Posted.TryDequeue(out var work); due--)
        {
            Log.Guard(work);
        }
    }

    internal static void Reset() => Posted.Clear();
}
