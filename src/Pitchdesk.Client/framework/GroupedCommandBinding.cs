/*
 * Collects command types into groups and runs those groups when the binding starts. To fills the
 * open group, FinalizeGroup closes it, and InParallel or InSequence settles how the groups follow
 * one another. Start has the binder claim each group, then passes them to the CommandRun, which
 * executes their commands.
 */
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.framework;

/// <summary>The groups of one chain. It holds no state of a run, so dispatches may overlap freely.</summary>
public sealed class GroupedCommandBinding(GroupedCommandBinder binder) : CommandBinding, IGroupedCommandBinding
{
    private readonly List<CommandGroup> _groups = [];
    /// <summary>
    /// Position of the open group. It equals _groups.Count when none is open: after two finalized
    /// groups it is 2, and the next To adds a third.
    /// </summary>
    private int _groupIndex;
    private Order? _groupOrder;
    private Action<Type, int>? _onFailure;

    public override IReadOnlyList<Type> CommandTypes => [.. _groups.SelectMany(group => group.Commands)];

    private bool HasOpenGroup => _groupIndex < _groups.Count;

    public IGroupedCommandBinding To<TCommand>()
        where TCommand : Command
    {
        if (!HasOpenGroup)
        {
            _groups.Add(new CommandGroup());
        }

        _groups[_groupIndex].Commands.Add(typeof(TCommand));
        return this;
    }

    public IGroupedCommandBinding FinalizeGroup(Order mode)
    {
        if (HasOpenGroup)
        {
            _groups[_groupIndex].Order = Enum.IsDefined(mode) ? mode : throw new ArgumentOutOfRangeException(nameof(mode));
            _groupIndex++;
        }

        return this;
    }

    public IGroupedCommandBinding InParallel() => OrderGroups(Order.Parallel);

    public IGroupedCommandBinding InSequence() => OrderGroups(Order.Sequence);

    public IGroupedCommandBinding Once()
    {
        IsOneOff = true;
        return this;
    }

    public IGroupedCommandBinding OnFailure(Action<Type, int> callback)
    {
        _onFailure += callback;
        return this;
    }

    protected override void Start(CommandRun run, Action onEnded)
    {
        if (_groups.Count == 0)
        {
            throw new InvalidOperationException("Binding had no value");
        }

        // Claiming precedes execution, so a command bound to different groups throws before this
        // run has executed any. Claiming the same group again on later runs passes.
        _groups.ForEach(binder.Claim);
        run.Failed += () => _onFailure?.Invoke(run.FailedAt!.Value.Command, run.FailedAt.Value.SequenceId);
        if (IsSequence)
        {
            InvokeFrom(0, run, onEnded);
            return;
        }

        // Nothing waits here: the groups get an empty callback, and onEnded follows once all have
        // been started.
        _groups.ForEach(group => InvokeGroup(group, run, () => { }));
        onEnded();
    }

    private static void InvokeGroup(CommandGroup group, CommandRun run, Action onFinished) =>
        run.Execute(group.Commands, group.Order == Order.Sequence, onFinished);

    private void InvokeFrom(int index, CommandRun run, Action onEnded)
    {
        if (index < _groups.Count)
        {
            // The next group starts from this one's finish callback; past the last index, onEnded
            // is called instead.
            InvokeGroup(_groups[index], run, () => InvokeFrom(index + 1, run, onEnded));
        }
        else
        {
            onEnded();
        }
    }

    private IGroupedCommandBinding OrderGroups(Order order)
    {
        // The first order stays, so InSequence after InParallel changes nothing.
        if (_groupOrder is not null)
        {
            return this;
        }

        _groupOrder = order;
        IsSequence = order == Order.Sequence;

        // A lone group that was left open behaves like a plain binding of that order.
        return _groups.Count == 1 ? FinalizeGroup(order) : this;
    }
}
