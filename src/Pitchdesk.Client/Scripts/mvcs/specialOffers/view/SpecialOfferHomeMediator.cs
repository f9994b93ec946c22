/*
 * Shows the currently available special offer in the shop's tile and starts its purchase.
 * UpdateView fetches the offer from the product model, remembers it in _offer and gives it to the
 * view with its artwork and a validator. It runs on registration, on enabling and on each of the
 * product, purchase and reconnect signals. The view's buy signal leads to Buy, which checks the
 * product against _offer before it dispatches the purchase.
 */
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.config;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.validator;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.mvcs.tracking.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.specialOffers.view;

/// <summary>Keeps the shop's offer tile on the special offer of the moment, and sells it.</summary>
public sealed class SpecialOfferHomeMediator : Mediator<SpecialOfferHomeView>
{
    /// <summary>
    /// The offer on the tile as of the last UpdateView, or null if there was none. Buy accepts only
    /// this product.
    /// </summary>
    private ProductVO? _offer;
    /// <summary>
    /// Guards UpdateView against OnEnable calls that come before registration or after removal.
    /// </summary>
    private bool _isRegistered;

    [Inject] public IAssetReferenceLocalizationModel AssetReferenceLocalizationModel { get; set; } = null!;
    [Inject] public IProductModel ProductModel { get; set; } = null!;
    [Inject] public IProductInteractionModel ProductInteractionModel { get; set; } = null!;
    [Inject] public IAssetBundleLookup AssetBundleLookup { get; set; } = null!;
    [Inject] public ProductsUpdatedSignal ProductsUpdatedSignal { get; set; } = null!;
    [Inject] public ProductUpdatedSignal ProductUpdatedSignal { get; set; } = null!;
    [Inject] public ProductInteractionsUpdatedSignal ProductInteractionsUpdatedSignal { get; set; } = null!;
    [Inject] public ReconnectSignal ReconnectSignal { get; set; } = null!;
    [Inject] public PurchaseFinishedSignal PurchaseFinishedSignal { get; set; } = null!;
    [Inject] public BuyProductSignal BuyProductSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        _isRegistered = true;
        // Set before the first UpdateView, so that the view has a lookup when it is given its
        // first offer. A lookup that the view already has is kept.
        View.assetBundleLookup ??= AssetBundleLookup;
        Listen(ReconnectSignal, UpdateView);
        Listen(ProductsUpdatedSignal, _ => UpdateView());
        Listen(ProductUpdatedSignal, _ => UpdateView());
        Listen(PurchaseFinishedSignal, _ => UpdateView());
        Listen(ProductInteractionsUpdatedSignal, _ => UpdateView());
        // The one listener that needs the signal's content: the product that the view wants to
        // buy.
        Listen(View.buySignal, Buy);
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

        // Stored even when null, so that a press that still arrives for a vanished offer is turned
        // away in Buy.
        _offer = ProductModel.GetSpecialOfferIfAvailable();
        if (_offer is null)
        {
            View.DisableView();
            return;
        }

        // Chooses between the offer's localized and unlocalized artwork; the result is passed on
        // to the view as it is.
        var asset = AssetReferenceLocalizationModel.GetLocalized(_offer.localizedAsset, _offer.unlocalizedAsset);
        View.ShowSpecialOffer(_offer, asset, ProductModel.CreateValidator());
    }

    private void Buy(ProductVO product)
    {
        // The offer may have changed between showing the tile and the press, for instance through
        // a product update; such a press is dropped and the tile stays as it is.
        if (product != _offer)
        {
            return;
        }

        // Hides the tile at once, so that it cannot be pressed again. It stays hidden until the
        // next UpdateView, such as the one that PurchaseFinishedSignal brings, finds an offer.
        View.DisableView();
        // A purchase of this product that is already under way is not started a second time,
        // though the tile is hidden in that case too.
        if (!ProductInteractionModel.GetByProduct(product).isProcessing)
        {
            BuyProductSignal.Dispatch(product);
        }
    }
}
