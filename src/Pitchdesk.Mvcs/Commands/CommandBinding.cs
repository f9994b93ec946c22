namespace Pitchdesk.Mvcs;

/// <summary>What a signal sets off in one context.</summary>
public abstract class CommandBinding
{
    /// <summary>Every bound command, in the order it was added.</summary>
    public abstract IReadOnlyList<Type> CommandTypes { get; }

    public bool IsSequence { get; protected set; }

    public bool IsOneOff { get; protected set; }

    /// <summary>Starts the commands for one dispatch.</summary>
    /// <param name="onEnded">To call when a sequence has run to its end, or when all of a parallel binding have started.</param>
    protected internal abstract void Start(CommandRun run, Action onEnded);
}
