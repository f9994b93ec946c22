/*
 * Builds the widget trees of the special-offer dialog and of the content for a contract offer and
 * a league invite. Both offers pass their name, icon, text keys and gifts to Content, which adds
 * the frame they share: heading, prices, countdown and buy button. Price, Strike and Gift make the
 * smaller pieces. The trees hold no offer data; components attached here keep references to the
 * labels, and renderers such as SpecialOfferPricingRenderer fill them once their Data is set.
 */
using com.brambleworks.pitchdesk.mvcs.overlay.view;
using com.brambleworks.pitchdesk.mvcs.overlay.view.specialOffers;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.specialOffers.view.templates;

/// <summary>The special-offer pop-up, and the content that each offer brings, shown in the pop-up and on the shop's tile.</summary>
public static class OfferTemplates
{
    /// <summary>
    /// Start of each offer's template path. The offer's folder and the content type's name follow,
    /// which gives for example "Prefabs/SpecialOffer/LeagueInvite/SpecialOfferOverlayContent".
    /// </summary>
    public const string ContentFolder = "Prefabs/SpecialOffer/";

    private const int ContentHeight = 900;
    private const int PriceStrike = 4;

    /// <summary>
    /// The Content area is left empty and handed to the view as contentTarget, so one dialog serves
    /// every offer; its fixed height does not depend on what is put inside.
    /// </summary>
    [Template(OverlayTemplates.Folder + "SpecialOfferOverlay")]
    private static SceneObject Overlay() =>
        Kit.Dialog("Overlay", Metrics.WideDialogWidth,
                Kit.DialogHeader(Kit.Text("special_offer_headline_limited_offer", Typography.Title), out var close),
                Kit.Area("Content").Height(ContentHeight).As(out var content),
                Kit.Spinner().AlignSelf(Align.Center).With(new SpinnerFeature(), out var spinner))
            .With(new SpecialOfferOverlayView { closeButton = close, contentTarget = content, spinner = spinner });

    /// <summary>
    /// The last part of the path comes from nameof, so it changes along with the enum member.
    /// Budget and coins get an amount renderer each, while the pack is a plain icon and text that
    /// no offer data alters.
    /// </summary>
    [Template(ContentFolder + "ContractOffer/" + nameof(OfferContentType.SpecialOfferOverlayContent))]
    private static SceneObject ContractOffer() =>
        Content("ContractOffer", "file-sign", "special_offer_contract_offer", "special_offer_contract_offer_body",
            Kit.Row(Gap.Medium,
                Gift("Budget", CommonSprites.Budget, CurrencyType.Budget, "special_offer_budget_amount"),
                Gift("Coins", CommonSprites.Coins, CurrencyType.Coins, "special_offer_coins_amount"),
                Kit.Well("Pack", Kit.Icon("cards", Metrics.LargeIcon, Palette.Gold), Kit.Text("special_offer_elite_pack", Typography.Strong))
                    .Items(Align.Center)
                    .Flex()));

    [Template(ContentFolder + "LeagueInvite/" + nameof(OfferContentType.SpecialOfferOverlayContent))]
    private static SceneObject LeagueInvite() =>
        Content("LeagueInvite", "email-seal", "special_offer_competition_invite_league", "special_offer_competition_invite_league_body",
            Kit.Well("Invite",
                    Kit.Icon("trophy-variant", Metrics.HugeIcon, Palette.Gold),
                    Kit.Text("special_offer_invite_item", Typography.Strong))
                .Items(Align.Center));

    /// <summary>
    /// Arguments are evaluated from left to right, so the chip has to be built before the "Price"
    /// row that receives its label. Only the reduced price gets the chip: that renderer writes the
    /// discount and hides the chip at 0, and the original price's renderer leaves it alone.
    /// </summary>
    private static SceneObject Content(string name, string icon, string titleKey, string bodyKey, SceneObject gifts) =>
        Kit.Column(Gap.Large,
                Kit.Row(Gap.Large,
                    Kit.Icon(icon, Metrics.HugeIcon, Palette.Accent),
                    Kit.Column(Gap.Small, Kit.Text(titleKey, Typography.Headline), Kit.Text(bodyKey, Typography.Paragraph)).Flex()),
                gifts,
                Kit.Spacer(),
                Kit.Row(Gap.Large,
                    Kit.Column(Gap.Tiny,
                            Kit.Row(Gap.Small,
                                    Price("OriginalPrice", SpecialOfferPricingRendererMode.OriginalPrice, Typography.Strong, strike: true).Tinted(Palette.Muted),
                                    Kit.Chip("Discount", Palette.Danger, out var discount)),
                            Price("Price", SpecialOfferPricingRendererMode.ReducedPrice, Typography.Title, discount: discount))
                        .Flex(),
                    Kit.Column(Gap.Tiny,
                        Kit.Text("special_offer_ends_in", Typography.Small),
                        Kit.Label("RemainingTime", out var remaining, Typography.Value).With(new ProductRemainingTimeRenderer { timerLabel = remaining })),
                    Kit.PrimaryButton("BuyOffer", "special_offer_buy", out var buy, "cart").With(new OfferBuyButton { button = buy })))
            .Named(name)
            .Fill();

    /// <summary>
    /// The localising component is created first and passed on through text, so the currency
    /// renderer works on the localised text with its key and not on the bare label.
    /// </summary>
    private static SceneObject Gift(string name, string sprite, CurrencyType currency, string key) =>
        Kit.Well(name,
                Kit.Sprite("Icon", out _, Metrics.LargeIcon, sprite),
                Kit.Label("Amount", out var amount, Typography.Strong)
                    .With(new UIExtendedLocalize { key = key }, out var text)
                    .With(new SpecialOfferCurrencyLabelRenderer { currencyType = currency, amountLabel = text }))
            .Items(Align.Center)
            .Flex();

    /// <summary>
    /// A thin bar across the full width, pinned to the centre of the stack it is placed in.
    /// </summary>
    private static SceneObject Strike() => Kit.Shape("Strike", Palette.Muted).Height(PriceStrike).FillWidth().Pin(Pivot.Center);

    /// <summary>
    /// Makes one row of amount and currency. The caller chooses which price it shows through mode,
    /// and hands over a discount label only where this row should drive it.
    /// </summary>
    private static SceneObject Price(string name, SpecialOfferPricingRendererMode mode, TextLook look, bool strike = false, Label? discount = null)
    {
        // The spread adds one bar or none: with strike the stack holds the label and the bar,
        // without it the label alone. The currency sits outside the stack and is not struck
        // through.
        var price = Kit.Row(Gap.Small,
                Kit.Stack([Kit.Label("Amount", out var amount, look), .. strike ? [Strike()] : Array.Empty<SceneObject>()]),
                Kit.Label("Currency", out var currency, look))
            .Named(name);
        // The renderer sits on the row itself, so when there is no price to show, for instance no
        // original price at a discount of 0, it hides amount, bar and currency together.
        return price.With(new SpecialOfferPricingRenderer { mode = mode, priceLabel = amount, currencyLabel = currency, discount = discount });
    }
}
