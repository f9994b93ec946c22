using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.ingameNews.model;
using com.brambleworks.pitchdesk.mvcs.ingameNews.service.api;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.mvcs.specialEvent.model;
using com.brambleworks.pitchdesk.mvcs.specialEvent.model.api;
using com.brambleworks.pitchdesk.mvcs.specialEvent.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Content;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.ingameNews.service.impl;

/// <summary>
/// The news that ship with the game. An article is dated by the manager's sign-up, and only those whose time has come
/// are delivered, so a later start brings the news that appeared meanwhile.
/// </summary>
public sealed class BundledIngameNewsService : IIngameNewsService
{
    static BundledIngameNewsService() => Statics.OnReset(() => OffersPopUps = true);

    /// <summary>Off, no article opens by itself, so that nothing pops up in the middle of a driven run.</summary>
    public static bool OffersPopUps { get; set; } = true;

    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public ISpecialEventModel SpecialEventModel { get; set; } = null!;

    public void LoadIngameNews(Action<List<IngameNewsVO>> callback, Action<Dictionary<string, object>> errorCallback)
    {
        List<IngameNewsVO> news;
        try
        {
            news = [
                .. Published(NewsArticles.Articles, PlayerModel.MyPlayer.creationTimeInMilliseconds, GameTimer.Now),
                .. Announced(SpecialEventModel.GetAll(), GameTimer.Now),
            ];
        }
        catch (Exception exception) when (exception is IOException or System.Text.Json.JsonException)
        {
            errorCallback(new Dictionary<string, object> { ["error"] = exception.Message });
            return;
        }

        callback(news);
    }

    public static List<IngameNewsVO> Published(IEnumerable<NewsArticle> articles, long signedUp, long now) =>
    [
        .. articles.Where(article => signedUp + article.OffsetMilliseconds <= now).Select(article => new IngameNewsVO
        {
            id = new ObjectId(article.Id),
            updateTimeStamp = signedUp + article.OffsetMilliseconds,
            creationTimeStamp = signedUp + article.OffsetMilliseconds,
            header = new(article.Header),
            subHeadline = new(article.SubHeadline),
            body = new(article.Body),
            showAsOverlay = article.ShowAsOverlay && OffersPopUps,
            style = article.Style,
            expireTimeStamp = signedUp + article.ExpiryOffsetMilliseconds,
            unlocalizedAsset = article.Look is { Length: > 0 } look ? new UnlocalizedAssetReferenceVO { resourceName = look } : null,
        }),
    ];

    /// <summary>
    /// The articles of the special events that the news presents, from their announcement on. They stay in the list
    /// and never open by themselves: the event's own news pop-up does that, once.
    /// </summary>
    public static IEnumerable<IngameNewsVO> Announced(IEnumerable<SpecialEventVO> events, long now) =>
        events.Where(specialEvent => specialEvent.showAsIngameNews && specialEvent.announcementTime <= now).Select(specialEvent =>
        {
            var article = specialEvent.ConvertToIngameNews();
            article.id = new ObjectId($"{(int)specialEvent.type:x8}{specialEvent.startTime:x16}");
            article.updateTimeStamp = specialEvent.announcementTime;
            article.showAsOverlay = false;
            return article;
        });
}
