/*
 * Checks a product before the pop-up shows it, and passes a purchase on to the shop. SetData
 * either closes the pop-up with a logged error or renders the product with its localized asset and
 * a validator, then reports it as seen. A buy signal from the view leads to OnBuy, which marks the
 * product's interaction as processing, sends the purchase and closes the pop-up without waiting
 * for the result.
 */
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.api;
using com.brambleworks.pitchdesk.mvcs.overlay.view.specialOffers;
using com.brambleworks.pitchdesk.mvcs.shop.config;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.validator;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.mvcs.tracking.model.api;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.dailyLogin;

/// <summary>Shows a special offer in its pop-up, and buys it at most once at a time.</summary>
public sealed class SpecialOfferOverlayMediator : OverlayMediator<ProductVO, SpecialOfferOverlayView>
{
    [Inject] public BuyProductSignal BuyProductSignal { get; set; } = null!;
    [Inject] public SetProductFirstSeenSignal ProductFirstSeenSignal { get; set; } = null!;
    [Inject] public PurchaseFinishedSignal PurchaseFinishedSignal { get; set; } = null!;
    [Inject] public IAssetReferenceLocalizationModel AssetReferenceLocalizationModel { get; set; } = null!;
    [Inject] public IProductInteractionModel ProductInteractionModel { get; set; } = null!;
    [Inject] public IProductModel ProductModel { get; set; } = null!;
    [Inject] public IAssetBundleService AssetBundleService { get; set; } = null!;
    [Inject] public IAssetBundleLookup AssetBundleLookup { get; set; } = null!;

    /// <summary>
    /// False for no product, for one without a platform product, and for one that cannot be bought
    /// at present.
    /// </summary>
    public static bool CanRender(ProductVO? product) => product?.platformProduct is { availableToPurchase: true };

    public void OnBuy(ProductVO product)
    {
        // The flag lives on the interaction that the model hands out, not on this mediator, and
        // nothing in this class sets it back.
        var interaction = ProductInteractionModel.GetByProduct(product);
        if (interaction.isProcessing)
        {
            return;
        }

        // Set before the dispatch, so that a second buy signal arriving during it already finds
        // the flag.
        interaction.isProcessing = true;
        BuyProductSignal.Dispatch(product);
        View.OnCloseClick();
    }

    public void ShutDownWithError(string message)
    {
        Log.Error(message);
        View.OnClose();
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(View.buySignal, OnBuy);
        // The argument is ignored, so the end of a purchase closes the pop-up whichever product it
        // was for.
        Listen(PurchaseFinishedSignal, _ => View.OnClose());
        View.setFirstSeenSignal.AddOnce(ProductFirstSeenSignal.Dispatch);
        // AddOnce drops the listener only after a first dispatch, so one that never fired is
        // removed here. The new delegate matches the old one because both have the same target and
        // method.
        WhenRemoved(() => View.setFirstSeenSignal.RemoveListener(ProductFirstSeenSignal.Dispatch));
        View.InjectionBinder.BindValue(AssetBundleService);
        // A lookup that the view already has is kept.
        View.assetBundleLookup ??= AssetBundleLookup;
    }

    protected override void SetData(IOverlayParameter<ProductVO>? parameter)
    {
        base.SetData(parameter);
        switch (parameter?.OverlayDataVO)
        {
            // Covers a missing parameter as well as a parameter without a product, and must stay
            // ahead of the cases that read the product.
            case null:
                ShutDownWithError("Tried to render special offer with a null product");
                break;
            case var product when !CanRender(product):
                ShutDownWithError("Tried to render product that should not be rendered");
                break;
            case var product:
                var asset = AssetReferenceLocalizationModel.GetLocalized(product.localizedAsset, product.unlocalizedAsset);
                View.Render(product, asset, ProductModel.CreateValidator());
                ProductFirstSeenSignal.Dispatch(product);
                break;
        }
    }

}
