/*
 * Answers each load with a single fixed article, calling back before the method returns and never
 * using the error callback.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.ingameNews.model;
using com.brambleworks.pitchdesk.mvcs.ingameNews.service.api;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.ingameNews.service.impl;

/// <summary>One placeholder article, at once.</summary>
public sealed class MockIngameNewsService : IIngameNewsService
{
    public void LoadIngameNews(Action<List<IngameNewsVO>> callback, Action<Dictionary<string, object>> errorCallback) =>
        callback(
        [
            new IngameNewsVO
            {
                // The id is drawn anew on each load, whereas the time stamps stay at 1, so a
                // reload does not make the article newer.
                id = ObjectId.Random(),
                updateTimeStamp = 1,
                header = new() { [VellLocalization.DefaultLanguage] = "blah" },
                body = new() { [VellLocalization.DefaultLanguage] = "blah" },
                creationTimeStamp = 1,
            },
        ]);
}
