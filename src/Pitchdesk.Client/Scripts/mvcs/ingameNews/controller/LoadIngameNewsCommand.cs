/*
 * Gives listeners the news, from the model if it holds any and otherwise through the service. The
 * command stays retained during a load until OnLoaded releases it or the error callback fails it.
 * OnLoaded requests artwork, fills the model, and then announces the list and the unread count,
 * which is measured against a timestamp kept in the preferences.
 */
using com.brambleworks.pitchdesk.mvcs.assetBundle.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.ingameNews.config;
using com.brambleworks.pitchdesk.mvcs.ingameNews.model;
using com.brambleworks.pitchdesk.mvcs.ingameNews.service.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.ingameNews.controller;

/// <summary>Loads the news once a run; later runs only announce them again.</summary>
public sealed class LoadIngameNewsCommand : Command
{
    [Inject] public IModel<IngameNewsVO> model { get; set; } = null!;
    [Inject] public IngameNewsUpdatedSignal updatedSignal { get; set; } = null!;
    [Inject] public IngameNewsUnreadCountChangedSignal unreadCountSignal { get; set; } = null!;
    [Inject] public IIngameNewsService service { get; set; } = null!;
    [Inject] public LoadAssetBundleSignal LoadAssetBundleSignal { get; set; } = null!;
    [Inject] public IAssetReferenceLocalizationModel AssetReferenceLocalizationModel { get; set; } = null!;

    public override void Execute()
    {
        // An empty model does not match, so a load that brought no articles is tried again on the
        // next run. A run with known articles leaves the unread count unannounced.
        if (model.GetAll() is [_, ..] known)
        {
            updatedSignal.Dispatch(known);
            return;
        }

        // Must come before the service call, so that the command is already held when a callback
        // ends it.
        Retain();
        service.LoadIngameNews(OnLoaded, errors =>
        {
            Log.Error($"Cannot load the news: {string.Join(", ", errors.Select(error => $"{error.Key} = {error.Value}"))}");
            Fail();
        });
    }

    /// <summary>How many articles are newer than the newest seen. The first load counts every article as seen.</summary>
    public static int GetUnreadCount(List<IngameNewsVO> list)
    {
        var last = IngameNewsPreferences.Read(IngameNewsPreferences.LastInGameNewsSeen) ?? 0;
        if (last <= 0)
        {
            // The first entry sets the mark, so the list has to start with its newest article.
            if (list.First() is { } newest)
            {
                IngameNewsPreferences.Write(IngameNewsPreferences.LastInGameNewsSeen, newest.creationTimeStamp);
            }

            return 0;
        }

        // Strictly newer: with 1000 stored, articles stamped 900, 1000 and 1200 give 1.
        return list.Count(news => news.creationTimeStamp > last);
    }

    private void OnLoaded(List<IngameNewsVO> list)
    {
        var now = GameTimer.Now;
        // Artwork is requested here only for articles whose expiry is set and still ahead.
        foreach (var news in list.Where(news => news is { expireTimeStamp: { } expiry } && expiry > now))
        {
            if (AssetReferenceLocalizationModel.GetLocalized(news.localizedAsset, news.unlocalizedAsset) is { assetBundleName: not "" } asset)
            {
                LoadAssetBundleSignal.Dispatch(AssetBundleLoadingConfiguration.FromAssetReference(asset, AssetBundleType.IngameNews));
            }
        }

        // The model is filled before the signals go out, so a listener that reads it finds the new
        // articles.
        model.Add(list);
        updatedSignal.Dispatch(list);
        // Counting may also write the first mark to the preferences, so it is more than a read.
        unreadCountSignal.Dispatch(GetUnreadCount(list));
        Release();
    }
}
