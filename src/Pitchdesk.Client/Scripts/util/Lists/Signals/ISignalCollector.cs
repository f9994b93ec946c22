using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Forwards the signals of many providers to one signal of the same kind.</summary>
public interface ISignalCollector
{
    void Add(object component);

    void Remove(object component);

    SignalBase GetCollectSignal();

    void RemoveAll();
}
