using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.common.config;

/// <summary>Records a design event: its name and its parameters, which are never null.</summary>
public sealed class TrackDesignEventSignal : Signal<string, List<KeyValuePair<string, object?>>>
{
    public void DispatchEmpty(string key) => Dispatch(key, []);

    public void DispatchPairs(string key, params IEnumerable<KeyValuePair<string, object?>> pairs) => Dispatch(key, [.. pairs]);
}
