using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.framework;

/// <summary>The login context's command binder, with which one signal can drive an ordered chain of command groups.</summary>
public sealed class GroupedCommandBinder(InjectionBinder injectionBinder) : CommandBinder(injectionBinder), IGroupedCommandBinder
{
    private readonly Dictionary<Type, CommandGroup> _commandToGroupMap = [];

    IGroupedCommandBinding IGroupedCommandBinder.Bind<TSignal>() =>
        Bind<TSignal, GroupedCommandBinding>(() => new GroupedCommandBinding(this));

    IGroupedCommandBinding? IGroupedCommandBinder.GetBinding<TSignal>() => GetBinding<TSignal>() as IGroupedCommandBinding;

    /// <summary>Holds every command to one group: a step that is listed twice is a slip in the table.</summary>
    internal void Claim(CommandGroup group)
    {
        foreach (var command in group.Commands)
        {
            if (!_commandToGroupMap.TryAdd(command, group) && _commandToGroupMap[command] != group)
            {
                throw new InvalidOperationException($"Encountered command bound to different groups: {command}");
            }
        }
    }
}
