/*
 * Leads a purchase from the store's start to the closing of its transaction. Init starts the
 * store, which reports back through the IStoreListener methods. PurchaseProduct then opens a
 * purchase, ProcessPurchase announces that it is paid, and ConfirmPendingPurchase closes it once
 * called from outside. A status message is scheduled when payment arrives and ends with the
 * confirmation or with the failure signal.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.config;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.mvcs.shop.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Device;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.shop.service.impl;

/// <summary>Runs one store purchase at a time, and keeps its transaction open until the server has granted the goods.</summary>
public sealed class PaymentClientService : IPaymentClientService, IStoreListener
{
    private LocalStore? _store;
    private StatusMessageVO? _message;
    /// <summary>
    /// True only while the store has yet to answer; it falls when payment is reported, before the
    /// transaction is confirmed.
    /// </summary>
    private bool _purchasePending;
    /// <summary>
    /// Never reset, so a start that succeeds after two failures reports 2.
    /// </summary>
    private int _failedInitializations;

    [Inject] public ShopInitializedSignal ShopInitializedSignal { get; set; } = null!;
    [Inject] public ShopInitializationFailedSignal ShopInitializationFailedSignal { get; set; } = null!;
    [Inject] public PurchaseProcessedSignal PurchaseProcessedSignal { get; set; } = null!;
    [Inject] public PurchaseFailedSignal PurchaseFailedSignal { get; set; } = null!;
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;
    [Inject] public IStatusMessageQueue StatusMessageQueue { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;

    public bool IsInitialized => _store is not null;

    private LocalStore Store => _store ?? throw new ShopNotInitializedException();

    // The server's refusal ends the wait just as the store's does.
    [PostConstruct]
    public void WatchFailures() => PurchaseFailedSignal.AddListener((_, _, _) => TakeMessage()?.Fail());

    public void Init(List<ProductVO> products)
    {
        Trace("INIT");
        // A repeated Init announces the running store's products again and ignores the list passed
        // in.
        if (_store is not null)
        {
            ShopInitializedSignal.Dispatch(_store.Products);
            return;
        }

        // Maps product ids to store ids. Products without a store id are left out, and a duplicate
        // product id would throw.
        var storeIds = products.Where(product => product.googlePlayProductId != "")
            .ToDictionary(product => product.id.ToString(), product => product.googlePlayProductId);
        LocalStore.Initialize(this, storeIds, PlayerModel.MyPlayer.id);
    }

    public void PurchaseProduct(ProductVO product) => PurchaseProduct(product.platformProduct);

    public void PurchaseProduct(StoreProduct? product)
    {
        if (_purchasePending)
        {
            PurchaseFailedSignal.Dispatch(product, PurchaseFailureReason.ExistingPurchasePending, false);
            return;
        }

        Trace($"purchase product {product}");
        // Throws if the store has not started. Reading it here, before the pending flag is set,
        // keeps such a call from blocking later purchases.
        var store = Store;
        if (product is { availableToPurchase: true })
        {
            AnalyticsService.SendDesignEvent(
                "shop.initPurchase",
                [
                    new("productId", product.storeSpecificId),
                    new("price", product.localizedPrice),
                    new("currency", product.isoCurrencyCode),
                ]);
            // Set before the store is called: if the store answered within the call, setting it
            // afterwards would undo the reset and block every later purchase.
            _purchasePending = true;
            store.InitiatePurchase(product);
        }
        else
        {
            // Covers a null product as well as one not available. The last argument is false for
            // refusals made here and true for failures the store reports.
            PurchaseFailedSignal.Dispatch(product, PurchaseFailureReason.ProductUnavailable, false);
        }
    }

    public void ConfirmPendingPurchase(StoreProduct product)
    {
        Trace($"confirm pending product {product}");
        // The store comes first, so if this throws, the message is not marked as a success.
        Store.ConfirmPendingPurchase(product);
        TakeMessage()?.Success();
    }

    void IStoreListener.OnInitialized(LocalStore store)
    {
        Trace("OnInitialized: PASS");
        // Assigned before the signal, so that listeners already find the shop initialised.
        _store = store;
        AnalyticsService.SendDesignEvent(
            "shop.initStatus", [new("success", true), new("failedInitializations", _failedInitializations)]);
        ShopInitializedSignal.Dispatch(store.Products);
    }

    void IStoreListener.OnInitializeFailed(InitializationFailureReason reason)
    {
        // Counts before dispatching: the first failure is announced as 1, and the analytics event
        // below sends the same number.
        ShopInitializationFailedSignal.Dispatch(reason, ++_failedInitializations);
        AnalyticsService.SendDesignEvent(
            "shop.initStatus",
            [new("success", false), new("failReason", reason.ToString()), new("failedInitializations", _failedInitializations)]);
    }

    void IStoreListener.ProcessPurchase(StoreProduct purchase)
    {
        Trace($"ProcessPurchase: {purchase}");
        _purchasePending = false;
        // Reuses a message still waiting, so two payments reported before a confirmation share
        // one. It must exist before the signal, since a listener may confirm at once and would
        // otherwise find none to end.
        _message ??= StatusMessageQueue.ScheduleDefaultMessage();
        PurchaseProcessedSignal.Dispatch(purchase);
    }

    void IStoreListener.OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        Trace($"OnPurchaseFailed: {product}, reason: {reason}");
        _purchasePending = false;
        PurchaseFailedSignal.Dispatch(product, reason, true);
    }

    private static void Trace(string text)
    {
        if (Application.IsDebugBuild)
        {
            Log.Info($"SHOP_ {text}");
        }
    }

    /// <summary>
    /// Takes and clears the message in one atomic step, so it can be ended only once; later callers
    /// get null and do nothing.
    /// </summary>
    private StatusMessageVO? TakeMessage() => Interlocked.Exchange(ref _message, null);
}
