/*
 * Carries a store purchase through to its end. Execute ties it to a catalogue product, checks for
 * a receipt and asks the backend to grant it; the answer then leads to OnGranted, Finish,
 * OnForeignPurchase or OnRefused. The command is retained while the backend works, and the
 * handlers share the product and the local purchase record through fields. The configured tracking
 * mode decides whether analytics and that record come before the request or after the grant.
 */
using System.Globalization;
using com.brambleworks.pitchdesk.mvcs.ads.config;
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.homeNotifications.model.api;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using com.brambleworks.pitchdesk.mvcs.shop.config;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.mvcs.shop.service.api;
using com.brambleworks.pitchdesk.mvcs.tracking.config;
using com.brambleworks.pitchdesk.mvcs.tracking.model.api;
using com.brambleworks.pitchdesk.mvcs.tracking.model.vo;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Modules.Tracking;
using Pitchdesk.Client.Device;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using GameCode = Generated.Tallis.Errors.Code;

namespace com.brambleworks.pitchdesk.mvcs.shop.controller;

/// <summary>
/// Takes a paid store purchase to the server, and confirms it to the store only once the goods have been granted.
/// </summary>
public sealed class PurchaseProcessedCommand : Command
{
    /// <summary>
    /// Scales coins down for the animation, so that 100 coins spawn 5 particles; other currencies
    /// pass their amount unscaled.
    /// </summary>
    private const int CoinsPerParticle = 20;

    private ProductVO _product = null!;
    /// <summary>
    /// Stays null until TrackIf meets the configured mode. In AfterBackend mode a refused purchase
    /// therefore has no record yet.
    /// </summary>
    private VerifiedPurchaseVO? _record;

    [Inject] public StoreProduct Purchase { get; set; } = null!;
    [Inject] public IPaymentClientService ClientService { get; set; } = null!;
    [Inject] public IPaymentBackendService BackendService { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public IProductModel ProductModel { get; set; } = null!;
    [Inject] public IPurchaseModel PurchaseModel { get; set; } = null!;
    [Inject] public ITriggerModel TriggerModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;
    [Inject] public IInAppAdAttributionModel InAppAdAttributionModel { get; set; } = null!;
    [Inject] public PurchaseFinishedSignal PurchaseFinishedSignal { get; set; } = null!;
    [Inject] public PurchaseFailedSignal PurchaseFailedSignal { get; set; } = null!;
    [Inject] public ProductUpdatedSignal ProductUpdatedSignal { get; set; } = null!;
    [Inject] public ResetAdPricingSignal ResetAdPricingSignal { get; set; } = null!;
    [Inject] public TriggersUpdatedSignal TriggersUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        InAppAdAttributionModel.TrackShopPurchaseExecuted();
        // An unknown product id throws before the command is retained, the backend asked or the
        // purchase confirmed to the store.
        _product = ProductModel.FindProduct(Purchase.id) ?? throw new InvalidOperationException(
            $"The catalogue has no product {Purchase.id}");
        // The backend and analytics calls below receive only the product, so the store's purchase
        // has to be attached to it first.
        _product.platformProduct = Purchase;
        ProductUpdatedSignal.Dispatch(_product);
        AnalyticsService.SendDesignEvent($"purchase:transactionFinished:{_product.id}");
        // Without a receipt the purchase fails here: it is neither tracked, nor sent to the
        // backend, nor confirmed to the store.
        if (!Purchase.hasReceipt)
        {
            PurchaseFailedSignal.Dispatch(Purchase, PurchaseFailureReason.SignatureInvalid, false);
            return;
        }

        Retain();
        TrackIf(PurchaseTrackingMode.BeforeBackend);
        // TooManyInstances goes straight to Finish, so the purchase is confirmed and announced,
        // but without the AfterBackend tracking and the celebration. Errors with no entry of their
        // own end in OnRefused.
        BackendService.BuyProduct(_product).Then(OnGranted).FinalizeWith(new ErrorHandler()
            .OnError(GameCode.TooManyInstances, Finish)
            .OnError(GameCode.PurchaseUserMismatch, OnForeignPurchase)
            .OnUnhandledError(OnRefused));
    }

    /// <summary>
    /// Tracking runs before Finish, so that listeners to PurchaseFinishedSignal already find the
    /// new record in the purchase model.
    /// </summary>
    private void OnGranted()
    {
        TrackIf(PurchaseTrackingMode.AfterBackend);
        if (_product.HasAsset)
        {
            AnalyticsService.SendDesignEvent($"purchase:specialOffer:bought:{_product.id}");
        }

        Finish();
        Celebrate();
    }

    /// <summary>
    /// Nothing is celebrated, but Finish still confirms the purchase to the store and dispatches
    /// the finished signal.
    /// </summary>
    private void OnForeignPurchase()
    {
        Log.Exception(new InvalidOperationException("User tried to consume purchase for another user ID"));
        Finish();
    }

    /// <summary>
    /// This is the one backend outcome that does not confirm the purchase, which leaves it pending
    /// at the store.
    /// </summary>
    private LogLevel? OnRefused()
    {
        // The purchase was noted before the server was asked; the rules that count purchases must not see it.
        PurchaseModel.Remove(_record);
        ProductModel.OnPurchaseFailed(_product);
        PurchaseFailedSignal.Dispatch(Purchase, PurchaseFailureReason.Unknown, false);
        AnalyticsService.InvalidatePurchase(_product);
        return this.FailWithException();
    }

    /// <summary>
    /// Shared end of the outcomes that settle the purchase. The product model and the store are
    /// brought up to date before the signal goes out, and Release, which answers the Retain in
    /// Execute, comes last.
    /// </summary>
    private void Finish()
    {
        ProductModel.OnPurchaseProcessed(_product);
        ClientService.ConfirmPendingPurchase(Purchase);
        PurchaseFinishedSignal.Dispatch(_product);
        Release();
    }

    /// <summary>
    /// Walks the rewards in order and stops at the first player. For coins, a player and then
    /// budget, the coins are animated and the trigger is added, but the budget gets no animation.
    /// </summary>
    private void Celebrate()
    {
        foreach (var reward in _product.rewards)
        {
            if (reward.FieldPlayer is not null)
            {
                TriggerModel.Add(
                    TriggerVO.Local("SuperStarSigned", TriggerType.SuperStarSigned, GameTimer.Now + TimeSpan.MillisecondsPerHour));
                TriggersUpdatedSignal.Dispatch(TriggerModel.GetAll());
                return;
            }

            if (reward.Currency is { } money)
            {
                var amount = money.Currency == CurrencyType.Coins ? money.Amount / CoinsPerParticle : money.Amount;
                // Without a factory instance the whole call chain is skipped, Done included, and
                // the loop goes on.
                CurrencyRewardAnimationFactory.Instance?.SpawnCurrencyReward(money.Currency, amount).Done();
            }
        }
    }

    /// <summary>
    /// Called both before the request and after the grant, but only the call that matches the
    /// configured mode does anything, so a purchase is reported and recorded at most once.
    /// </summary>
    private void TrackIf(PurchaseTrackingMode mode)
    {
        if (ConfigurationModel.GameConfiguration.purchaseTrackingMode != mode)
        {
            return;
        }

        var me = PlayerModel.MyPlayer;
        // This has to be read before the new record is added below, or the count would no longer
        // be zero for a first purchase.
        var isFirst = PurchaseModel.GetPurchasesByPlayer(me).Count == 0;
        // Admins are left out of the analytics report only; their purchase is still recorded and
        // can still reset the advert pricing.
        if (!me.admin)
        {
            Report(me, isFirst);
        }

        if (isFirst)
        {
            ResetAdPricingSignal.Dispatch();
        }

        _record = VerifiedPurchaseVO.Local(me, _product.googlePlayProductId, Purchase.transactionID);
        PurchaseModel.Add(_record);
    }

    private void Report(PlayerVO buyer, bool isFirst)
    {
        AnalyticsService.SendBusinessEvent(_product);
        if (isFirst)
        {
            // The account's age in days also supplies the match count, which is an estimate of two
            // a day and not a real tally: an account exactly 3 days old reports 3 and 6.
            var days = (GameTimer.Now - buyer.creationTimeInMilliseconds) / TimeSpan.MillisecondsPerDay;
            // The price is formatted with the invariant culture, so its decimal separator is a
            // point whatever the device's language.
            AnalyticsService.SendDesignEvent("shop.firstPurchase.valid",
            [
                new("productId", _product.id.ToString()),
                new("lifetime", days),
                new("totalMatchCount", 2 * days),
                new("af_first_currency", Purchase.isoCurrencyCode),
                new("af_first_revenue", Purchase.localizedPrice.ToString(CultureInfo.InvariantCulture)),
                new("af_first_transaction", Purchase.transactionID),
                new("af_quantity", "1"),
            ]);
        }
    }
}
