namespace Pitchdesk.Engine;

/// <summary>
/// Counts work that takes real time on other threads, such as a request on the wire. A virtual clock stands still
/// until there is none, so that no time-out fires merely because the clock is faster than the work.
/// </summary>
public static class BackgroundWork
{
    private static readonly HashSet<Ticket> Open = [];

    static BackgroundWork() => Statics.OnReset(() => Locked(Open.Clear));

    /// <summary>Any thread may dispose the ticket; do so after the work's result has been handed to the game's thread.</summary>
    public static IDisposable Begin(string description)
    {
        var ticket = new Ticket(description);
        Locked(() => Open.Add(ticket));
        return ticket;
    }

    /// <summary>
    /// Runs work on another thread under a ticket that goes once its task has completed, so that whoever waits for the
    /// clock finds its result there, or its failure logged.
    /// </summary>
    public static Task<T> Run<T>(string description, Func<T> work)
    {
        var ticket = Begin(description);
        var task = Task.Run(work);
        task.ContinueWith(
            done =>
            {
                if (done.Exception is { InnerException: { } failure })
                {
                    Log.Exception(failure, description);
                }

                ticket.Dispose();
            },
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
        return task;
    }

    /// <summary>Blocks until no work is open, and throws when the real-time limit passes first.</summary>
    public static void WaitUntilIdle(TimeSpan limit)
    {
        lock (Open)
        {
            while (Open.Count > 0)
            {
                if (!Monitor.Wait(Open, limit))
                {
                    throw new TimeoutException($"Still waiting for: {string.Join(", ", Open.Select(ticket => ticket.Description))}");
                }
            }
        }
    }

    private static void Locked(Action change)
    {
        lock (Open)
        {
            change();
            Monitor.PulseAll(Open);
        }
    }

    private sealed class Ticket(string description) : IDisposable
    {
        public string Description => description;

        public void Dispose() => Locked(() => Open.Remove(this));
    }
}
