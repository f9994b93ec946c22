/*
 * Shows a modal-style order with a name, a price and three buttons, and reports the answer only
 * through the callbacks. LocalStore.InitiatePurchase supplies both: paying leads to its Pay,
 * refusing to the listener's OnPurchaseFailed.
 */
using Pitchdesk.Client.Theme;

namespace Pitchdesk.Client.Device;

/// <summary>The test store's payment sheet.</summary>
public static class StoreSheet
{
    public static void Show(string productName, string price, Action onPaid, Action<PurchaseFailureReason> onRefused)
    {
        var sheet = DeviceSheet.Show("StoreSheet", "cart-outline", "local_store_headline", "local_store_note",
            Kit.Well("Order",
                Kit.Row(Gap.Medium,
                    Kit.Label("Product", out var name, Typography.Headline).Flex(),
                    Kit.Label("Price", out var amount, Typography.Headline).Tinted(Palette.Warning))),
            Kit.Actions(
                Kit.SecondaryButton("Cancel", "local_store_cancel", out var cancel),
                Kit.DangerButton("Decline", "local_store_decline", out var decline),
                Kit.PrimaryButton("Pay", "local_store_pay", out var pay)));
        (name.Text, amount.Text) = (productName, price);
        // Cancel and Decline both end in onRefused and differ only in the reason, so a caller can
        // tell a withdrawn order from a failed payment.
        sheet.AnswerWith(cancel, () => onRefused(PurchaseFailureReason.UserCancelled));
        sheet.AnswerWith(decline, () => onRefused(PurchaseFailureReason.PaymentDeclined));
        sheet.AnswerWith(pay, onPaid);
    }
}
