using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using Pitchdesk.Client.Device;

namespace com.brambleworks.pitchdesk.mvcs.shop.service.api;

/// <summary>The store's side of the shop. What comes of a call is announced by the shop's signals.</summary>
public interface IPaymentClientService
{
    bool IsInitialized { get; }

    void Init(List<ProductVO> products);

    void PurchaseProduct(ProductVO product);

    void PurchaseProduct(StoreProduct? product);

    /// <summary>Closes the transaction. Until then the store delivers it again at every start.</summary>
    void ConfirmPendingPurchase(StoreProduct product);
}
