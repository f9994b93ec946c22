using com.brambleworks.pitchdesk.mvcs.rumors.model.vo;
using com.brambleworks.pitchdesk.mvcs.rumors.service.api;

namespace com.brambleworks.pitchdesk.mvcs.rumors.service.mock;

/// <summary>The server tells no rumours, so outside the tutorial there are none.</summary>
public sealed class MockRumorService : IRumorService
{
    public void LoadRumors(Action<List<RumorVO>> callback, Action<Dictionary<string, object>> errorCallback) => callback([]);
}
