namespace Pitchdesk.Mvcs;

/// <summary>A context's table of signals and the commands that they run.</summary>
public interface ICommandBinder
{
    /// <summary>Makes or returns the signal's binding. A signal that is not bound yet becomes a singleton of this context.</summary>
    CommandList Bind<TSignal>()
        where TSignal : SignalBase;

    CommandBinding? GetBinding<TSignal>()
        where TSignal : SignalBase;

    void Unbind<TSignal>()
        where TSignal : SignalBase;
}
