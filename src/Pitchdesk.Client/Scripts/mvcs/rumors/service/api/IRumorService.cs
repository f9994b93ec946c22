/*
 * Defines how rumours are fetched: the list goes to callback, failures go as key-value pairs to
 * errorCallback.
 */
using com.brambleworks.pitchdesk.mvcs.rumors.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.rumors.service.api;

/// <summary>Where rumours come from.</summary>
public interface IRumorService
{
    void LoadRumors(Action<List<RumorVO>> callback, Action<Dictionary<string, object>> errorCallback);
}
