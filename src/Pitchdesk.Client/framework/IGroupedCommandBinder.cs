using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.framework;

/// <summary>Binds signals to chains of command groups. Through <see cref="ICommandBinder"/> it makes plain bindings.</summary>
public interface IGroupedCommandBinder : ICommandBinder
{
    new IGroupedCommandBinding Bind<TSignal>()
        where TSignal : SignalBase;

    new IGroupedCommandBinding? GetBinding<TSignal>()
        where TSignal : SignalBase;
}
