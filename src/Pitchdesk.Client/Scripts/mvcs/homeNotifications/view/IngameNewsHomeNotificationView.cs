/*
 * Shows the newest pop-up article as a tile built from the article's own content, and takes it
 * away when the article expires. The mediator hands over the asset lookup, picks the article at
 * registration and on news updates, and passes it to ShowIngameNews. That method swaps the built
 * instance, gives the article to the renderers inside it and starts the wait for the expiry. A
 * click travels back through showNewsSignal to the mediator, which opens the overlay.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.ingameNews.config;
using com.brambleworks.pitchdesk.mvcs.ingameNews.model;
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.mvcs.shop.util;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.homeNotifications.view;

/// <summary>The home screen's tile of the newest pop-up article, in the article's own look, until the article expires.</summary>
public sealed class IngameNewsHomeNotificationView : View, IStackableActionView
{
    private static readonly Wait OneSecond = Wait.Seconds(1);

    private IngameNewsVO? _news;
    private SceneObject? _instance;
    /// <summary>
    /// Fill waits for OnStart: an instance built earlier is filled there, a later one in
    /// ShowIngameNews.
    /// </summary>
    private bool _started;
    private Routine? _expiry;

    public IAssetBundleLookup? lookup { get; set; }

    public Signal<IngameNewsVO> showNewsSignal { get; } = new();

    public bool IsAvailable { get; private set; }

    public void ShowIngameNews(IngameNewsVO? news, AssetReferenceVO? asset)
    {
        // A repeated update with the same article keeps the instance and its wait; if the instance
        // is gone, it is built again.
        if (news is not null && news == _news && _instance.Exists())
        {
            return;
        }

        _news = news;
        if (news is null)
        {
            _instance?.Destroy();
            _instance = null;
            StopAllRoutines();
            IsAvailable = false;
            return;
        }

        if (OfferAssetUtil.GetAsset(lookup, asset, OfferContentType.IngameNewsHomeNotification) is not { } content)
        {
            IsAvailable = false;
            return;
        }

        SceneObject.SetActive(true);
        _instance?.Destroy();
        // Activating the object can run OnEnable, which starts a wait because _news is already
        // set. Stopping it here leaves a single wait, started below once the content is in place.
        StopAllRoutines();
        _expiry = null;
        _instance = content.Build().AttachTo(SceneObject);
        if (_started)
        {
            _instance.Fill();
        }

        _instance.Broadcast<IRenderer<IngameNewsVO>>(renderer => renderer.Data = news);
        IsAvailable = true;
        _expiry ??= StartRoutine(WaitForExpiry());
    }

    public void OnClick()
    {
        if (_news is not null)
        {
            showNewsSignal.Dispatch(_news);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        StopAllRoutines();
        _expiry = _news is null ? null : StartRoutine(WaitForExpiry());
    }

    protected override void OnStart()
    {
        base.OnStart();
        _started = true;
        _instance?.Fill();
    }

    private IEnumerator WaitForExpiry()
    {
        // An article without an expiry ends the routine here and stays available.
        if (_news?.expireTimeStamp is not { } expiry)
        {
            yield break;
        }

        // The clock is checked once a second, so the tile can outlast the expiry by about that
        // long. If the time has already passed, the loop is skipped and the tile goes at once.
        while (GameTimer.Now < expiry)
        {
            yield return OneSecond;
        }

        _expiry = null;
        IsAvailable = false;
        SceneObject.SetActive(false);
    }
}

public sealed class IngameNewsHomeNotificationMediator : Mediator<IngameNewsHomeNotificationView>
{
    [Inject] public IModel<IngameNewsVO> IngameNewsModel { get; set; } = null!;
    [Inject] public IAssetReferenceLocalizationModel AssetReferenceLocalizationModel { get; set; } = null!;
    [Inject] public IAssetBundleLookup AssetBundleLookup { get; set; } = null!;
    [Inject] public IngameNewsUpdatedSignal IngameNewsUpdatedSignal { get; set; } = null!;
    [Inject] public OpenOverlaySignal OpenOverlaySignal { get; set; } = null!;

    protected override void OnRegister()
    {
        // The lookup has to be there before the first Show, because ShowIngameNews reads it to
        // find the content.
        View.lookup = AssetBundleLookup;
        Listen(IngameNewsUpdatedSignal, Show);
        Listen(View.showNewsSignal, news => OpenOverlaySignal.Dispatch(new InGameNewsOverlayParameter { OverlayDataVO = news }));
        Show(IngameNewsModel.GetAll());
    }

    // Without a pop-up article the tile keeps what it shows until that expires.
    private void Show(List<IngameNewsVO> news)
    {
        // MaxBy returns null for an empty list, so having no list and having no article in it both
        // leave the view alone.
        if (news.GetOverlayNewsOnly()?.MaxBy(article => article.creationTimeStamp) is { } newest)
        {
            View.ShowIngameNews(newest, AssetReferenceLocalizationModel.GetLocalized(newest.localizedAsset, newest.unlocalizedAsset));
        }
    }
}
