/*
 * Buys the injected product by one of two routes and reports the outcome through signals. A
 * product with a platformProduct is marked as started and handed to ClientService, where this
 * command's part ends. One priced in virtual currency is checked against the budget and confirmed
 * in a dialog, whose confirmation runs Exchange; the backend's answer then leads to OnExchanged or
 * to the failure handlers. ProductModel carries the processing state, so a purchase that has been
 * marked as started must later be marked as processed or failed.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.config;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.mvcs.shop.service.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Client.Device;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.shop.controller;

/// <summary>
/// Starts a purchase: in the store, or with the game's own currency once the manager has confirmed the exchange.
/// </summary>
public sealed class PurchaseProductCommand : Command
{
    [Inject] public ProductVO Product { get; set; } = null!;
    [Inject] public IPaymentClientService ClientService { get; set; } = null!;
    [Inject] public IPaymentBackendService BackendService { get; set; } = null!;
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;
    [Inject] public IProductModel ProductModel { get; set; } = null!;
    [Inject] public IPurchaseModel PurchaseModel { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public PurchaseFinishedSignal PurchaseFinishedSignal { get; set; } = null!;
    [Inject] public PurchaseFailedSignal PurchaseFailedSignal { get; set; } = null!;
    [Inject] public MissingCurrencyHandler MissingCurrencyHandler { get; set; } = null!;
    [Inject] public IBudgetModel BudgetModel { get; set; } = null!;
    [Inject] public OpenShopSignal OpenShopSignal { get; set; } = null!;

    public override void Execute()
    {
        // Sent before any check, so attempts that end for lack of currency or by cancelling are
        // counted too.
        AnalyticsService.SendDesignEvent($"purchase:started:{Product.id}");
        // A product that has both a store entry and a virtual price goes to the store. The other
        // route reads the first entry of inGameCurrencyPrice, so that list must not be empty when
        // VirtualCurrencyPrice is true.
        if (Product.platformProduct is not null)
        {
            ProductModel.OnPurchaseStarted(Product);
            ClientService.PurchaseProduct(Product);
        }
        else if (Product.VirtualCurrencyPrice && !CurrencyUtil.CheckCurrency(BudgetModel, Product.inGameCurrencyPrice[0], showMessage: true))
        {
            // Short of coins: said before the question, with the shop opened on them.
            OpenShopSignal.Dispatch(Product.inGameCurrencyPrice[0].Currency);
            // The product has not been marked as started yet, so the signal alone ends the
            // attempt.
            PurchaseFailedSignal.Dispatch(null, PurchaseFailureReason.UserCancelled, false);
        }
        else if (Product.VirtualCurrencyPrice)
        {
            var gain = CurrencyFormatter.FormatCurrency(Product.GetCurrencyReward(CurrencyType.Budget));
            UiMessageFactory.ShowDefaultDecisionMessage(
                VellLocalization.Format("dialog_body_confirm_exchange", Product.inGameCurrencyPrice[0].Amount, gain),
                VellLocalization.Get("dialog_headline_confirm_exchange"),
                confirmCallback: Exchange,
                cancelCallback: () => PurchaseFailedSignal.Dispatch(null, PurchaseFailureReason.UserCancelled, false));
        }
        else
        {
            // Logged rather than thrown, so that the failure signal below still goes out.
            Log.Exception(new InvalidOperationException($"Purchasing non platform and non in-game product: id = {Product.id}"));
            PurchaseFailedSignal.Dispatch(null, PurchaseFailureReason.ProductUnavailable, false);
        }
    }

    private void Exchange()
    {
        // Marked here and not before the dialog: a manager who cancels leaves no processing flag
        // to clear.
        ProductModel.OnPurchaseStarted(Product);
        BackendService.BuyProduct(Product)
            .Then(OnExchanged)
            .FinalizeWith(MissingCurrencyHandler.OnUnhandledError(OnRefused).Always(OnFailed));
    }

    private void OnExchanged()
    {
        // The models are brought up to date first, so that listeners to the finished signal read
        // the completed purchase.
        ProductModel.OnPurchaseProcessed(Product);
        PurchaseModel.Add(VerifiedPurchaseVO.Local(PlayerModel.MyPlayer));
        PurchaseFinishedSignal.Dispatch(Product);
    }

    // Whatever the refusal, the screen that waits for the purchase must hear that it has ended.
    private void OnFailed()
    {
        // Clears the processing flag before the signal, so that a listener finds the product free
        // again.
        ProductModel.OnPurchaseFailed(Product);
        PurchaseFailedSignal.Dispatch(null, PurchaseFailureReason.Unknown, false);
    }

    /// <summary>
    /// Tells the manager that the purchase failed; the returned level is handed to
    /// MissingCurrencyHandler, and nothing is logged here.
    /// </summary>
    private LogLevel? OnRefused()
    {
        UiMessageFactory.ShowDefaultInfoMessage(VellLocalization.Get("message_error_purchase_failed"));
        return LogLevel.Exception;
    }
}
