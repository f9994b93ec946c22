/*
 * Decides between four states of the advert tile, in falling priority: special offer, doubled
 * first purchase, currency advert, hidden. UpdateView makes that choice afresh on registration, on
 * enabling and on the update signals, and keeps the chosen offer or advert in _specialOffer and
 * _offerAd, of which at most one is set. OnClicked reads those fields to pick the overlay or the
 * shop. The view reports back through its own signals: clicks, and a special offer whose first
 * sighting has yet to be recorded.
 */
using com.brambleworks.pitchdesk.mvcs.budget.config;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.homeNotifications.model.api;
using com.brambleworks.pitchdesk.mvcs.homeNotifications.model.vo;
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.config;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.validator;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.mvcs.tracking.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.homeNotifications.view;

/// <summary>Chooses what the home screen's advert shows, and where a click on it leads.</summary>
public sealed class OfferAdHomeNotificationMediator : Mediator<OfferAdHomeNotificationView>
{
    private const long NewAccountAge = TimeSpan.MillisecondsPerHour;

    /// <summary>
    /// Tells for which currencies the advert has been reported as shown; the record lasts as long
    /// as this mediator.
    /// </summary>
    private readonly Dictionary<CurrencyType, bool> _shownCurrencyOffers = new() { [CurrencyType.Budget] = false, [CurrencyType.Coins] = false };
    /// <summary>
    /// True from OnRegister until removal. UpdateView does nothing outside that span, so an
    /// OnEnable that comes before the injected models are ready leaves them alone.
    /// </summary>
    private bool _isRegistered;
    private ProductVO? _specialOffer;
    private OfferAdVO? _offerAd;

    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public IInAppAdAttributionModel InAppAdAttributionModel { get; set; } = null!;
    [Inject] public IProductModel ProductModel { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public IOfferAdModel OfferAdModel { get; set; } = null!;
    [Inject] public IProductInteractionModel ProductInteractionModel { get; set; } = null!;
    [Inject] public ProductsUpdatedSignal ProductsUpdatedSignal { get; set; } = null!;
    [Inject] public ProductUpdatedSignal ProductUpdatedSignal { get; set; } = null!;
    [Inject] public ProductInteractionsUpdatedSignal ProductInteractionsUpdatedSignal { get; set; } = null!;
    [Inject] public ReconnectSignal ReconnectSignal { get; set; } = null!;
    [Inject] public ViewOfferAdSingal ViewOfferAdSingal { get; set; } = null!;
    [Inject] public OfferAdsLoadedSignal OfferAdsLoadedSignal { get; set; } = null!;
    [Inject] public OpenOverlaySignal OpenOverlaySignal { get; set; } = null!;
    [Inject] public OpenShopSignal OpenShopSignal { get; set; } = null!;
    [Inject] public PurchaseFinishedSignal PurchaseFinishedSignal { get; set; } = null!;
    [Inject] public SetProductFirstSeenSignal SetProductFirstSeenSignal { get; set; } = null!;
    [Inject] public BudgetTransactionsUpdatedSignal BudgetTransactionsUpdatedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        _isRegistered = true;
        UpdateView();
        Listen(ReconnectSignal, UpdateView);
        Listen(ProductsUpdatedSignal, _ => UpdateView());
        Listen(ProductUpdatedSignal, _ => UpdateView());
        Listen(ProductInteractionsUpdatedSignal, _ => UpdateView());
        Listen(PurchaseFinishedSignal, _ => UpdateView());
        Listen(OfferAdsLoadedSignal, UpdateView);

        // Which currency the club is short of can change at any time, not only with the shop's news.
        Listen(BudgetTransactionsUpdatedSignal, _ => UpdateView());
        Listen(View.specialOfferClickedSignal, OnClicked);
        Listen(View.specialOfferDisplayedSignal, SetProductFirstSeenSignal.Dispatch);
        WhenRemoved(() => _isRegistered = false);
        UpdateView();
    }

    protected override void OnEnable() => UpdateView();

    private void UpdateView()
    {
        if (!_isRegistered)
        {
            return;
        }

        // Mock data mode sets the end to 0, which counts as long past, so the doubled purchase is
        // not advertised; the currency advert is ruled out further down.
        var doubleEnd = TutorialModel.MockDataMode ? 0 : ProductModel.GetDoublePurchaseOfferEndTime();
        if (ProductModel.GetSpecialOfferIfAvailable() is { } offer)
        {
            (_specialOffer, _offerAd) = (offer, null);
            View.ShowSpecialOffer(offer, ProductModel.CreateValidator());
            return;
        }

        _specialOffer = null;
        if (GameTimer.Now < doubleEnd)
        {
            _offerAd = null;
            View.ShowDoublePurchaseOfferNotification(doubleEnd);
            return;
        }

        // An account created 59 minutes ago is new, 3540000 being less than 3600000, and gets no
        // currency advert; at exactly one hour it is no longer new. The needs are evaluated only
        // after both other tests have passed.
        var isNew = GameTimer.Now - PlayerModel.MyPlayer.creationTimeInMilliseconds < NewAccountAge;
        if (!isNew && !TutorialModel.MockDataMode && OfferAdModel.EvaluateNeeds() is { } advert)
        {
            _offerAd = advert;
            View.ShowCurrencyAd(advert.currency);
            // Updates can repeat the same advert, but its sighting is reported once for a
            // currency. A currency missing from the dictionary reads as false and is added below.
            if (!_shownCurrencyOffers.GetValueOrDefault(advert.currency))
            {
                var type = advert.currency == CurrencyType.Budget ? IngameAdType.homeContextCurrency1Ad : IngameAdType.homeContextCurrency2Ad;
                // TrackAdShown sends whatever advert is remembered, so it has to be set first.
                InAppAdAttributionModel.SetInAppAdData(type, advert.currency);
                InAppAdAttributionModel.TrackAdShown();
                _shownCurrencyOffers[advert.currency] = true;
            }

            ViewOfferAdSingal.Dispatch(advert);
            return;
        }

        _offerAd = null;
        View.Hide();
    }

    private void OnClicked()
    {
        // A special offer stays on the tile after the click; the other paths hide it.
        if (_specialOffer is not null)
        {
            OpenOverlaySignal.Dispatch(new SpecialOfferOverlayParameter { OverlayDataVO = _specialOffer, IsUnique = true });
            return;
        }

        // The end is read again at the click. If the doubled purchase has run out since the last
        // update, _offerAd is null as well and the click just hides the tile.
        if (GameTimer.Now < ProductModel.GetDoublePurchaseOfferEndTime())
        {
            OpenShopSignal.Dispatch(CurrencyType.None);
        }
        else if (_offerAd is not null)
        {
            OpenShopSignal.Dispatch(_offerAd.currency);
        }

        View.Hide();
    }

}
