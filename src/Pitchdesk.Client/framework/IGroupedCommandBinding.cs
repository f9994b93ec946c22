using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.framework;

/// <summary>A chain of command groups: add a group's commands, finalize it, and end with the order of the groups.</summary>
public interface IGroupedCommandBinding
{
    /// <summary>The commands of all groups, in the order they were added.</summary>
    IReadOnlyList<Type> CommandTypes { get; }

    /// <summary>Adds a command to the open group.</summary>
    IGroupedCommandBinding To<TCommand>()
        where TCommand : Command;

    /// <summary>Closes the open group, unless it is empty, and says how its commands run.</summary>
    IGroupedCommandBinding FinalizeGroup(Order mode);

    /// <summary>Starts all groups at once. Only the first call of this or <see cref="InSequence"/> counts.</summary>
    IGroupedCommandBinding InParallel();

    /// <summary>Starts each group when the one before has finished.</summary>
    IGroupedCommandBinding InSequence();

    IGroupedCommandBinding Once();

    /// <summary>Calls back once for each run that fails, with the command that failed and its position in its group.</summary>
    IGroupedCommandBinding OnFailure(Action<Type, int> callback);
}
