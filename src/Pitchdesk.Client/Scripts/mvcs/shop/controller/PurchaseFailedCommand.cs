/*
 * Reacts to a failed purchase in two separate steps: it first shows a cancellation message or
 * reports an error event, then, if a store product came with the signal, resets the product and
 * perhaps shows a dialog. The store product can be null, and is fetched with GetArgument instead
 * of being injected.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Device;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.shop.controller;

/// <summary>Tells the manager why a store purchase failed, and frees its product for another try.</summary>
public sealed class PurchaseFailedCommand : Command
{
    [Inject] public PurchaseFailureReason Reason { get; set; }
    /// <summary>
    /// Goes only into the analytics text. PurchaseProcessedCommand passes false for the failures
    /// that it raises itself.
    /// </summary>
    [Inject] public bool TriggerdByPlugin { get; set; }
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;
    [Inject] public IProductModel ProductModel { get; set; } = null!;

    /// <summary>
    /// Yields the shared part of two localisation keys: PaymentDeclined leads to
    /// dialog_message_payment_declined and dialog_headline_payment_declined. Null means no dialog,
    /// as for UserCancelled, which has its own message.
    /// </summary>
    private string? DialogName => Reason switch
    {
        PurchaseFailureReason.PurchasingUnavailable => "purchasing_unavailable",
        PurchaseFailureReason.ExistingPurchasePending => "existing_purchase_pending",
        PurchaseFailureReason.ProductUnavailable => "product_unavailable",
        PurchaseFailureReason.PaymentDeclined => "payment_declined",
        PurchaseFailureReason.SignatureInvalid or PurchaseFailureReason.Unknown => "payment_error",
        _ => null,
    };

    public override void Execute()
    {
        if (Reason == PurchaseFailureReason.UserCancelled)
        {
            UiMessageFactory.ShowDefaultInfoMessage(
                VellLocalization.Get("info_message_payment_canceled"),
                VellLocalization.Get("toast_shop_headline"),
                null,
                AbstractUiMessage.MessageType.error);
        }
        else
        {
            AnalyticsService.SendErrorEvent(
                ErrorSeverity.Error, $"Purchase failed with reason {Reason} from plugin: {TriggerdByPlugin}");
        }

        // A failed exchange carries no store product, and has explained itself already.
        if (this.GetArgument<StoreProduct>() is { } purchase)
        {
            // A cancelled purchase gets here too, so its product is reset like that of any other
            // failed store purchase.
            ProductModel.OnPurchaseFailed(ProductModel.FindProduct(purchase.id));
            if (DialogName is { } name)
            {
                UiMessageFactory.ShowDefaultErrorMessage(
                    VellLocalization.Get($"dialog_message_{name}"), VellLocalization.Get($"dialog_headline_{name}"));
            }
        }
    }
}
