/*
 * Hands the news to the newspaper view, on registration and after each update, and then records
 * the newest article's time as seen and announces an unread count of 0.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.ingameNews.config;
using com.brambleworks.pitchdesk.mvcs.ingameNews.model;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.ingameNews.view;

/// <summary>Fills the newspaper. Opening it is reading it: every article counts as seen.</summary>
public sealed class NewspaperListMediator : Mediator<NewspaperListView>
{
    [Inject] public IModel<IngameNewsVO> IngameNewsModel { get; set; } = null!;
    [Inject] public IngameNewsUpdatedSignal IngameNewsUpdatedSignal { get; set; } = null!;
    [Inject] public IngameNewsUnreadCountChangedSignal unreadCountSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(IngameNewsUpdatedSignal, OnIngameNewsUpdated);
        OnIngameNewsUpdated(IngameNewsModel.GetAll());
    }

    private void OnIngameNewsUpdated(List<IngameNewsVO> news)
    {
        // The view's setter sorts this same list in place, oldest first.
        View.Data = news;
        // An empty list has no newest article to take a time from, so the stored time and the
        // badge stay as they are.
        if (news.Count == 0)
        {
            return;
        }

        IngameNewsPreferences.Write(IngameNewsPreferences.LastInGameNewsSeen, news.MaxBy(article => article.creationTimeStamp)!.creationTimeStamp);
        Preferences.Save();
        unreadCountSignal.Dispatch(0);
    }
}
