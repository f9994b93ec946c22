namespace Pitchdesk.LocalServer;

/// <summary>
/// Lets one thread in at a time, in the order in which they came. A plain lock lets the thread that leaves it take it
/// again at once, so a connection with a queue of requests could keep the server for itself while another's single
/// request waits. The thread inside may enter again.
/// </summary>
internal sealed class TurnGate
{
    private readonly Lock _sync = new();
    private readonly Queue<SemaphoreSlim> _waiting = [];
    private bool _isTaken;
    private Thread? _holder;
    private int _depth;

    /// <summary>How many wait for their turn.</summary>
    internal int Waiting
    {
        get
        {
            lock (_sync)
            {
                return _waiting.Count;
            }
        }
    }

    public Turn Enter()
    {
        if (_holder == Thread.CurrentThread)
        {
            _depth++;
            return new Turn(this);
        }

        SemaphoreSlim? turn = null;
        lock (_sync)
        {
            if (_isTaken)
            {
                _waiting.Enqueue(turn = new SemaphoreSlim(0, 1));
            }

            _isTaken = true;
        }

        // The one before hands the gate over without opening it, so that no newcomer slips in between.
        turn?.Wait();
        _holder = Thread.CurrentThread;
        _depth = 1;
        return new Turn(this);
    }

    private void Leave()
    {
        if (--_depth > 0)
        {
            return;
        }

        _holder = null;
        lock (_sync)
        {
            if (_waiting.TryDequeue(out var next))
            {
                next.Release();
            }
            else
            {
                _isTaken = false;
            }
        }
    }

    public readonly struct Turn(TurnGate gate) : IDisposable
    {
        public void Dispose() => gate.Leave();
    }
}
