/*
 * Keeps the tile of one product id in step with the product model and dispatches its purchases.
 * Registration hands Buy to the view, shows the current product and then listens: product signals
 * look the id up again, and the end of a purchase clears the pending flag.
 */
using com.brambleworks.pitchdesk.mvcs.shop.config;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.shop.view;

/// <summary>Keeps a single-product tile on its product, and buys it once at a time.</summary>
public sealed class SingleProductMediator : Mediator<SingleProductView>
{
    /// <summary>
    /// True from a click until a purchase finishes or fails, or the dispatch throws; further clicks
    /// are dropped meanwhile.
    /// </summary>
    private bool _isPending;

    [Inject] public IProductModel ProductModel { get; set; } = null!;
    [Inject] public ProductUpdatedSignal ProductUpdatedSignal { get; set; } = null!;
    [Inject] public ProductsUpdatedSignal ProductsUpdatedSignal { get; set; } = null!;
    [Inject] public BuyProductSignal BuyProductSignal { get; set; } = null!;
    [Inject] public PurchaseFinishedSignal PurchaseFinishedSignal { get; set; } = null!;
    [Inject] public PurchaseFailedSignal PurchaseFailedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        View.Init(Buy);
        Refresh();
        Listen(ProductUpdatedSignal, _ => Refresh());
        Listen(ProductsUpdatedSignal, _ => Refresh());
        Listen(PurchaseFinishedSignal, _ => OnPurchaseEnded());
        Listen(PurchaseFailedSignal, (_, _, _) => _isPending = false);
    }

    private void OnPurchaseEnded()
    {
        _isPending = false;
        Refresh();
    }

    /// <summary>
    /// An id that is not valid at the moment gives null, which hides the tile; a later refresh
    /// shows it again once the id is valid.
    /// </summary>
    private void Refresh() =>
        View.SetData(ProductModel.TryGetValidById(View.productId, out var product) ? product : null);

    private void Buy(ProductVO? product)
    {
        if (product is null || _isPending)
        {
            return;
        }

        // Set before the dispatch, so that a handler that ends the purchase at once can clear it.
        _isPending = true;
        try
        {
            BuyProductSignal.Dispatch(product);
        }
        catch (Exception error)
        {
            // A dispatch that threw may bring no finished or failed signal, so the flag is cleared
            // here; otherwise the tile could go on ignoring clicks.
            Log.Exception(error);
            _isPending = false;
        }
    }
}
