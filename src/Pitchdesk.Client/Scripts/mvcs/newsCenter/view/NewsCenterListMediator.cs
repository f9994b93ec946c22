/*
 * Feeds the list view from the news model: registering shows what the model already holds, and
 * each later update signal runs the same sort and hand-over again.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.ingameNews.config;
using com.brambleworks.pitchdesk.mvcs.ingameNews.model;
using com.brambleworks.pitchdesk.mvcs.ingameNews.service.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.newsCenter.view;

/// <summary>Gives the news centre the news, newest first, again after every load.</summary>
public sealed class NewsCenterListMediator : Mediator<NewsCenterListView>
{
    private List<IngameNewsVO> _news = [];

    [Inject] public IModel<IngameNewsVO> model { get; set; } = null!;
    [Inject] public IngameNewsUpdatedSignal updatedSignal { get; set; } = null!;
    [Inject] public IngameNewsUnreadCountChangedSignal unreadCountSignal { get; set; } = null!;
    [Inject] public IIngameNewsService service { get; set; } = null!;

    protected override void OnRegister()
    {
        Show(model.GetAll());
        Listen(updatedSignal, Show);
    }

    private void Show(List<IngameNewsVO> news)
    {
        _news = news;
        // Sort works in place, so the very list that was passed in is reordered. It comes before
        // the assignment to View.Data so that the view receives its rows in their final order.
        _news.Sort(IngameNewsListExtension.NewestFirst);
        View.Data = _news;
    }
}
