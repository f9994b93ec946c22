/*
 * Matches the purchasable store products to the catalogue by id, attaches each to its product and
 * announces that product on its own.
 */
using com.brambleworks.pitchdesk.mvcs.shop.config;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using Pitchdesk.Client.Device;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.shop.controller;

/// <summary>Gives each product of the catalogue its counterpart in the store.</summary>
public sealed class OnShopInitializedCommand : Command
{
    [Inject] public List<StoreProduct> Products { get; set; } = null!;
    [Inject] public IProductModel ProductModel { get; set; } = null!;
    [Inject] public ProductUpdatedSignal ProductUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        foreach (var storeProduct in Products.Where(candidate => candidate.availableToPurchase))
        {
            // A store product that the catalogue lacks is skipped. A catalogue product without a
            // purchasable match keeps its present platformProduct and gets no signal.
            if (ProductModel.FindProduct(storeProduct.id) is { } product)
            {
                product.platformProduct = storeProduct;
                ProductUpdatedSignal.Dispatch(product);
            }
        }
    }
}
