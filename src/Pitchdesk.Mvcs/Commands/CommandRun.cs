namespace Pitchdesk.Mvcs;

/// <summary>The state of one dispatch of one binding, so that runs which overlap never stall or stop each other.</summary>
public sealed class CommandRun
{
    private readonly InjectionBinder _binder;
    private readonly Payload _payload;

    internal CommandRun(InjectionBinder binder, Payload payload)
    {
        _binder = binder;
        _payload = payload;
    }

    /// <summary>Raised once, when the first command of the run fails or throws.</summary>
    public event Action? Failed;

    public IReadOnlyList<object?> Data => _payload.Values;

    public bool HasFailed => FailedAt is not null;

    /// <summary>The command that failed first, and its position in its binding or group.</summary>
    public (Type Command, int SequenceId)? FailedAt { get; private set; }

    /// <summary>Starts the commands, and calls back when all of them have been released.</summary>
    public void Execute(IReadOnlyList<Type> commands, bool inSequence, Action onFinished)
    {
        if (inSequence || commands.Count == 0)
        {
            ExecuteFrom(0, commands, onFinished);
            return;
        }

        // A copy, as a command may change the binding while the others are still to start.
        var started = commands.ToArray();
        var remaining = started.Length;
        for (var index = 0; index < started.Length; index++)
        {
            Execute(started[index], index, CountDown);
        }

        void CountDown()
        {
            if (--remaining == 0)
            {
                onFinished();
            }
        }
    }

    internal void Fail(Type command, int sequenceId)
    {
        if (!HasFailed)
        {
            FailedAt = (command, sequenceId);
            Failed?.Invoke();
        }
    }

    private void ExecuteFrom(int index, IReadOnlyList<Type> commands, Action onFinished)
    {
        if (index < commands.Count)
        {
            Execute(commands[index], index, () => ExecuteFrom(index + 1, commands, onFinished));
        }
        else
        {
            onFinished();
        }
    }

    private void Execute(Type type, int sequenceId, Action onReleased) => Create(type, sequenceId).Start(this, sequenceId, onReleased);

    private Command Create(Type type, int sequenceId)
    {
        try
        {
            var command = (Command)_binder.Construct(type, _payload);
            _binder.Inject(command, _payload);
            return command;
        }
        catch
        {
            Fail(type, sequenceId);
            throw;
        }
    }
}
