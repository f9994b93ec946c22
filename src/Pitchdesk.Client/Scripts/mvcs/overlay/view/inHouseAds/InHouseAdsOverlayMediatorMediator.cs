/*
 * Connects the advert's view to the shop. On registration it wires the signals, prepares the
 * banner's injection and looks up the products; when data arrives, it picks a currency product
 * from that list for the view. A press on the buy button goes out through BuyProductSignal, and
 * the outcome comes back through the finished or failed signal. A finished purchase and a close
 * both pass through TriggerSuccess, whose flag keeps the success callback to one call.
 */
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.overlay.model.vo;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.api;
using com.brambleworks.pitchdesk.mvcs.shop.config;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.mvcs.shop.view;
using Generated.Tallis.Modules.Iap;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.inHouseAds;

/// <summary>
/// Runs the game's own advert in place of a video: it sells the budget pack, and reports the advert as watched once,
/// whether the pack is bought or the advert is closed.
/// </summary>
public sealed class InHouseAdsOverlayMediatorMediator : OverlayMediator<InHouseAdVO, InHouseAdsOverlayView>, IBypassOverlayMediator
{
    private readonly List<string> _productShortCodes = ["big_budget"];
    /// <summary>
    /// Filled by PopulateProducts during registration and searched by SetData, so registration has
    /// to come first.
    /// </summary>
    private readonly List<ProductVO> _products = [];
    private bool _hasSucceeded;

    [Inject] public IProductModel ProductModel { get; set; } = null!;
    [Inject] public BuyProductSignal BuyProductSignal { get; set; } = null!;
    [Inject] public PurchaseFinishedSignal PurchaseFinishedSignal { get; set; } = null!;
    [Inject] public PurchaseFailedSignal PurchaseFailedSignal { get; set; } = null!;
    [Inject] public TrackDesignEventSignal TrackDesignEventSignal { get; set; } = null!;

    private AdPricingAction Context => View.Parameter?.OverlayDataVO.adPricingAction ?? default;

    /// <summary>
    /// Adds to the list without clearing it, so a second call would enter the products twice. An
    /// unknown code is logged and skipped.
    /// </summary>
    public void PopulateProducts()
    {
        foreach (var id in _productShortCodes)
        {
            if (ProductModel.ContainsId(new ObjectId(id)))
            {
                _products.Add(ProductModel.GetById(new ObjectId(id)));
            }
            else
            {
                Log.Error("unknown product short code '" + id + "'");
            }
        }
    }

    public void OnPurchaseFinished(ProductVO product)
    {
        TriggerSuccess();
        Track("inHouseAd.interstitial.purchased");
        View.OnClose();
    }

    public void OnPurchaseFailed()
    {
        // The view disabled the button when the purchase was sent, so it has to be released here
        // for another try.
        View.EnableBuyButton(true);
        Track("inHouseAd.interstitial.purchaseFailed");
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(PurchaseFinishedSignal, OnPurchaseFinished);
        Listen(PurchaseFailedSignal, (_, _, _) => OnPurchaseFailed());
        Listen(View.buyProductSignal, BuyProductSignal.Dispatch);
        // The provider must be bound before the injection on the next line, which supplies the
        // banner from this binder.
        View.InjectionBinder.BindValue<IDoublePurchaseOfferProvider>(new DoublePurchaseOfferProvider(ProductModel));
        View.InjectionBinder.Inject(View.doublePurchaseBannerRenderer);
        PopulateProducts();
    }

    protected override void SetData(IOverlayParameter<InHouseAdVO>? parameter)
    {
        base.SetData(parameter);
        // Takes the first product of the currency category, in the order of the short codes.
        if (_products.Find(product => product.category == Product.Types.Category.Currency) is { } product)
        {
            View.SetProduct(product);
        }
        else
        {
            Log.Error("no valid product found for inhouse ads");
        }
    }

    protected override void Close()
    {
        TriggerSuccess();
        Track("inHouseAd.interstitial.finished");
        base.Close();
    }

    // A purchase and the close that follows it are one watched advert.
    private void TriggerSuccess()
    {
        if (!_hasSucceeded && View.Parameter?.OverlayDataVO.successCallback is { } success)
        {
            // Set before the callback runs, so that a close triggered from inside it can't report
            // the advert again.
            _hasSucceeded = true;
            success(ShowResult.Finished);
        }
    }

    private void Track(string name) => TrackDesignEventSignal.Dispatch(name, [new("context", Context.ToString())]);
}
