using com.brambleworks.pitchdesk.mvcs.ingameNews.model;

namespace com.brambleworks.pitchdesk.mvcs.ingameNews.service.api;

/// <summary>Where the game's news come from.</summary>
public interface IIngameNewsService
{
    void LoadIngameNews(Action<List<IngameNewsVO>> callback, Action<Dictionary<string, object>> errorCallback);
}
