/*
 * Fills the news view once from the model on registration, then lets two signals drive it: one
 * brings a new list, the other a finished unread count. Only the first count is worked out here.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.ingameNews.config;
using com.brambleworks.pitchdesk.mvcs.ingameNews.model;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.ingameNews.view;

/// <summary>Keeps the club page's news current: the headlines after each load, the badge after each count.</summary>
public sealed class IngameNewsListMediator : Mediator<IngameNewsListView>
{
    [Inject] public IngameNewsUpdatedSignal updatedSignal { get; set; } = null!;
    [Inject] public IngameNewsUnreadCountChangedSignal unreadCountSignal { get; set; } = null!;
    [Inject] public IModel<IngameNewsVO> model { get; set; } = null!;

    protected override void OnRegister()
    {
        var news = model.GetAll();
        Update(news);
        // With 200 as the last seen time, articles of 100, 200 and 300 give 1. With no usable
        // stored time the badge shows 0, not the whole list.
        View.UnreadCount = IngameNewsPreferences.Read(IngameNewsPreferences.LastInGameNewsSeen) is > 0 and var seen
            ? news.Count(article => article.creationTimeStamp > seen)
            : 0;
        Listen(updatedSignal, Update);
        Listen(unreadCountSignal, count => View.UnreadCount = count);
    }

    private void Update(List<IngameNewsVO>? list)
    {
        if (list is null)
        {
            return;
        }

        // Sorting a copy leaves the order of the list that came from the model or the signal
        // untouched.
        var sorted = list.ToList();
        sorted.Sort(IngameNewsListExtension.NewestFirst);
        View.ShowNews(sorted);
    }
}
