/*
 * Connects a page of currency packs to the product model and the store's signals. On registration
 * it reports the opening, subscribes to the signals, fills the view's binder and then lists the
 * products; product signals and finished purchases list them again. A picked pack locks the page
 * before it goes out through BuyProductSignal, and a finished or failed purchase unlocks it.
 * Subclasses can change the currency, the bindings and whether news of a single product counts.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.homeNotifications.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.view;
using com.brambleworks.pitchdesk.mvcs.shop.config;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.shop.view;

/// <summary>Fills a page of currency packs and buys the one that the manager picks.</summary>
public class ManagerPointsShopMediator : Mediator<ManagerPointsShopView>
{
    /// <summary>
    /// The same list goes to both steps of ShowProducts on each call, so nothing else should keep
    /// state in it.
    /// </summary>
    private readonly List<ProductVO> _products = [];

    [Inject] public IProductModel ProductModel { get; set; } = null!;
    [Inject] public IInventoryItemModel InventoryItemModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public IInAppAdAttributionModel InAppAdAttributionModel { get; set; } = null!;
    [Inject] public ProductsUpdatedSignal ProductsUpdatedSignal { get; set; } = null!;
    [Inject] public ProductUpdatedSignal ProductUpdatedSignal { get; set; } = null!;
    [Inject] public PurchaseFinishedSignal PurchaseFinishedSignal { get; set; } = null!;
    [Inject] public PurchaseFailedSignal PurchaseFailedSignal { get; set; } = null!;
    [Inject] public BuyProductSignal BuyProductSignal { get; set; } = null!;

    /// <summary>The currency whose packs the page sells.</summary>
    protected virtual CurrencyType Currency => CurrencyType.Coins;

    /// <summary>Whether the store's news of one product lists the page again; coin packs are the store's.</summary>
    protected virtual bool FollowsSingleProducts => true;

    protected override void OnRegister()
    {
        InAppAdAttributionModel.TrackShopButtonClicked();
        InAppAdAttributionModel.TrackShopOpened(Currency);
        Listen(ProductsUpdatedSignal, _ => ShowProducts());
        if (FollowsSingleProducts)
        {
            Listen(ProductUpdatedSignal, _ => ShowProducts());
        }

        Listen(PurchaseFinishedSignal, _ => OnFinished());
        Listen(PurchaseFailedSignal, (_, _, _) => SetEnabled(true));
        Listen(View.onSelectproduct, (product, _) => Buy(product));
        // The bindings must be in place before ShowProducts, because the view's first SetProducts
        // injects its elements from this binder and does so only once.
        Bind(View.InjectionBinder);
        ShowProducts();
    }

    /// <summary>What the page's packs and banners are injected with.</summary>
    protected virtual void Bind(IInjectionBinder binder)
    {
        binder.BindValue<IDoublePurchaseOfferProvider>(new DoublePurchaseOfferProvider(ProductModel));
        binder.BindValue<ProductRenderer.ItemProviderDelegate>(id => InventoryItemModel.GetById(new ObjectId(id)));
        MatchCardLookup.Bind(binder, ConfigurationModel, InventoryItemModel);
    }

    private void ShowProducts() =>
        View.SetProducts(ProductModel.GetValid().OfCurrencyType(Currency, _products).WithHighestPriority(_products));

    /// <summary>
    /// Locks the page before dispatching, so that a handler that ends the purchase during the
    /// dispatch can still unlock it. In the other order the lock would come last and stay.
    /// </summary>
    private void Buy(ProductVO product)
    {
        SetEnabled(false);
        BuyProductSignal.Dispatch(product);
    }

    /// <summary>
    /// Unlocks first, so that SetProducts has the last word on the spinner: if the new list is
    /// empty, it turns the spinner on again.
    /// </summary>
    private void OnFinished()
    {
        SetEnabled(true);
        ShowProducts();
    }

    private void SetEnabled(bool enabled)
    {
        View.ActivateSpinner(!enabled);
        View.EnableCollider(enabled);
    }
}
