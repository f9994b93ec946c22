namespace Pitchdesk.Mvcs;

/// <summary>The usual binding: commands that all start at once, or one after another.</summary>
public sealed class CommandList : CommandBinding
{
    private readonly List<Type> _commands = [];

    public override IReadOnlyList<Type> CommandTypes => _commands;

    public CommandList To<TCommand>()
        where TCommand : Command
    {
        _commands.Add(typeof(TCommand));
        return this;
    }

    /// <summary>Starts each command when the one before has been released.</summary>
    public CommandList InSequence()
    {
        IsSequence = true;
        return this;
    }

    /// <summary>Unbinds the signal after one complete run.</summary>
    public CommandList Once()
    {
        IsOneOff = true;
        return this;
    }

    protected internal override void Start(CommandRun run, Action onEnded)
    {
        if (IsSequence)
        {
            run.Execute(_commands, inSequence: true, onEnded);
            return;
        }

        run.Execute(_commands, inSequence: false, () => { });
        onEnded();
    }
}
