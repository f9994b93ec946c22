namespace Pitchdesk.Mvcs;

/// <summary>
/// One reaction to a signal, made anew for each dispatch and injected with the signal's values by type. It ends with
/// <see cref="Execute"/> unless it retains itself; then the first of <see cref="Release"/> and <see cref="Fail"/> ends it.
/// </summary>
public abstract class Command
{
    private Action? _onReleased;

    /// <summary>The binder of the context that bound the command.</summary>
    [Inject] public IInjectionBinder InjectionBinder { get; set; } = null!;

    /// <summary>The dispatch that the command belongs to; none when it was executed by hand.</summary>
    public CommandRun? Run { get; private set; }

    /// <summary>The values that the signal carried.</summary>
    public IReadOnlyList<object?> Data => Run?.Data ?? [];

    /// <summary>The command's position among those of its binding or group, from 0.</summary>
    public int SequenceId { get; private set; }

    public CommandState State { get; private set; }

    public bool IsRetained { get; private set; }

    public abstract void Execute();

    /// <summary>Keeps the command running after <see cref="Execute"/> has returned.</summary>
    public virtual void Retain() => IsRetained = true;

    /// <summary>Ends the command. The next command of a sequence starts inside this call.</summary>
    public virtual void Release()
    {
        if (End(CommandState.Released))
        {
            _onReleased?.Invoke();
        }
    }

    /// <summary>Ends the command and with it the sequence that it is part of.</summary>
    public virtual void Fail() => Abort();

    internal void Start(CommandRun run, int sequenceId, Action onReleased)
    {
        Run = run;
        SequenceId = sequenceId;
        _onReleased = onReleased;
        try
        {
            Execute();
        }
        catch
        {
            Abort();
            throw;
        }

        if (!IsRetained && End(CommandState.Released))
        {
            onReleased();
        }
    }

    private void Abort()
    {
        if (End(CommandState.Failed))
        {
            Run?.Fail(GetType(), SequenceId);
        }
    }

    private bool End(CommandState state)
    {
        IsRetained = false;
        if (State != CommandState.Running)
        {
            return false;
        }

        State = state;
        return true;
    }
}
