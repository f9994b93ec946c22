using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.shop.service.api;

/// <summary>The server's side of the shop: its catalogue, the manager's history with it, and the granting of purchases.</summary>
public interface IPaymentBackendService
{
    IPromise<List<ProductVO>> LoadProducts();

    /// <summary>Pays the product's in-game price, or hands over the store's proof of payment.</summary>
    IPromise BuyProduct(ProductVO product);

    IPromise<List<VerifiedPurchaseVO>> LoadVerifiedPurchases();

    IPromise<List<ProductInteractionVO>> LoadProductInteractions();

    /// <summary>Starts the product's offer period and promises its beginning, in Unix milliseconds.</summary>
    IPromise<long> ProductSeen(ProductVO product);
}
