/*
 * Serves a fixed catalogue and accepts purchases without contacting a server. Loading products,
 * buying and loading purchases return promises that are already resolved; the two interaction
 * calls are not supported.
 */
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.mvcs.shop.service.api;
using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Modules.Iap;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.shop.service.impl;

/// <summary>Four currency packs, for working on the shop without a server.</summary>
public sealed class MockPaymentBackendService : IPaymentBackendService
{
    public IPromise<List<ProductVO>> LoadProducts() => Promise.Resolved<List<ProductVO>>(
    [
        Pack("test_cash_001", CurrencyType.Budget, 2_000_000),
        Pack("test_cash_002", CurrencyType.Budget, 5_000_000),
        Pack("test_manager_points_001", CurrencyType.Coins, 1_000),
        Pack("test_manager_points_002", CurrencyType.Coins, 3_000),
    ]);

    /// <summary>
    /// Success grants nothing: no reward is paid out and no purchase is recorded.
    /// </summary>
    public IPromise BuyProduct(ProductVO product) => Promise.Resolved();

    public IPromise<List<VerifiedPurchaseVO>> LoadVerifiedPurchases() => Promise.Resolved<List<VerifiedPurchaseVO>>([]);

    /// <summary>
    /// This throws during the call itself instead of returning a rejected promise, so a rejection
    /// handler chained to the result never runs.
    /// </summary>
    public IPromise<List<ProductInteractionVO>> LoadProductInteractions() => throw new NotSupportedException();

    public IPromise<long> ProductSeen(ProductVO product) => throw new NotSupportedException();

    /// <summary>
    /// One id serves as the product id and both store ids. No in-game price is set, so
    /// VirtualCurrencyPrice is false.
    /// </summary>
    private static ProductVO Pack(string id, CurrencyType currency, long amount) => new()
    {
        id = id,
        googlePlayProductId = id,
        iosAppStoreProductId = id,
        category = Product.Types.Category.Currency,
        rewards = [new() { Currency = new() { Currency = currency, Amount = amount } }],
    };
}
