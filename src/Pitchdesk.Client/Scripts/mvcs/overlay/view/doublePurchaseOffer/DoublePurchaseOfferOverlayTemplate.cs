/*
 * Builds the dialog from its header down to the shop button and attaches the view last, because
 * the out variables for the close button, the time label and the shop button are filled while the
 * tree is built. The time label gets its text from the view, which rewrites it when the second
 * changes. The shop button both links to the coin page and, through the view, closes the overlay.
 */
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.shop.view.templates;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.doublePurchaseOffer;

/// <summary>The pop-up that reminds a new manager that the first coin pack counts double.</summary>
public static class DoublePurchaseOfferOverlayTemplate
{
    /// <summary>
    /// OverlayQueueMediator looks templates up by a request's OverlayPrefabName, so this name must
    /// match what requests carry.
    /// </summary>
    [Template(OverlayTemplates.Folder + "DoublePurchaseOfferOverlay")]
    private static SceneObject Build() =>
        Kit.Dialog("Overlay",
                Kit.DialogHeader(Kit.Text("offer_ad_double_purchase", Typography.Title), out var close),
                OverlayTemplates.Emblem("numeric-2-box-multiple", Palette.Warning),
                Kit.Text("overlay_double_purchase_body", Typography.Paragraph).TextAt(Pivot.Center),
                Kit.Column(Gap.Tiny,
                        Kit.Text("special_offer_ends_in", Typography.Small).Centered(),
                        Kit.Label("RemainingTime", out var remaining, Typography.Figure).Centered())
                    .Items(Align.Center),
                Kit.PrimaryButton("OpenShop", "overlay_double_purchase_shop", out var shop, "cart").LinksTo(ShopTemplates.Coins))
            .With(new DoublePurchaseOfferOverlayView { closeButton = close, remainingTimeLabel = remaining, shopButton = shop });
}
