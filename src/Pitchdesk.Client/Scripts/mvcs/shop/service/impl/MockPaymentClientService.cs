/*
 * Answers a purchase by dispatching the processed signal straight away, with no store involved.
 * Only the overload that takes a ProductVO does so; the other methods do nothing, and no failure
 * is ever signalled.
 */
using com.brambleworks.pitchdesk.mvcs.shop.config;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.mvcs.shop.service.api;
using Pitchdesk.Client.Device;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.shop.service.impl;

/// <summary>A store that never starts, and in which every product counts as paid at once.</summary>
public sealed class MockPaymentClientService : IPaymentClientService
{
    [Inject] public PurchaseProcessedSignal PurchaseProcessedSignal { get; set; } = null!;

    /// <summary>
    /// Stays false even after Init, which announces nothing either.
    /// </summary>
    public bool IsInitialized => false;

    public void Init(List<ProductVO> products) { }

    public void PurchaseProduct(ProductVO product) => PurchaseProcessedSignal.Dispatch(product.platformProduct!);

    public void PurchaseProduct(StoreProduct? product) { }

    public void ConfirmPendingPurchase(StoreProduct product) { }
}
