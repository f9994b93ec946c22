using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.util;

/// <summary>A part of a row that raises a signal, which its list gathers from all rows into one.</summary>
public interface ISignalProvider<T> where T : SignalBase
{
    /// <summary>The argument is always null; it lets one component provide several kinds.</summary>
    T GetSignal(T? sampleType);
}

public interface ISignalProvider<T, ST> : ISignalProvider<T> where T : Signal<ST>;

public interface ISignalProvider<T, ST, SU> : ISignalProvider<T> where T : Signal<ST, SU>;
