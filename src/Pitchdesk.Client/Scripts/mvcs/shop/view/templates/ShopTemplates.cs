/*
 * Builds the scene trees of the shop's three screens and registers each under the menu's base path
 * plus its screen name. Both pack pages come from PacksPage, and their upright tiles share
 * PackParts with the wide tiles of the front page: it creates the widgets and a plain
 * ProductRenderer that refers to them. Budget tiles hand those parts on to a
 * ChangeCoinsCashProductRenderer. The views search their children for some components at run time,
 * so moving a part to another branch of the tree can cut it off from its data.
 */
using com.brambleworks.pitchdesk.mvcs.changeCoinsCash.config;
using com.brambleworks.pitchdesk.mvcs.changeCoinsCash.view;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.shop.config;
using com.brambleworks.pitchdesk.mvcs.specialOffers.view;
using com.brambleworks.pitchdesk.mvcs.trainingsCamp.view.templates;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.shop.view.templates;

/// <summary>The shop's front page, the page of coin packs and the exchange of coins for budget.</summary>
public static class ShopTemplates
{
    /// <summary>
    /// Each name ends the template's path and names its page, and the front page links to the other
    /// two by the same constants.
    /// </summary>
    public const string Shop = "ShopContext";
    public const string Coins = "ShopCoinsContext";
    public const string Budget = "ShopBudgetContext";

    private const int PackPicture = 320;
    private const int PriceIcon = 48;
    private const int SingleTileHeight = 300;
    private const int SingleBuyWidth = 360;

    // A page's packs grow from left to right, and so do their pictures.
    private static readonly string[] CoinPacks = ["circle-multiple", "sack", "treasure-chest", "safe-square"];
    /// <summary>
    /// In both arrays the length sets the number of slots on the page. The front page also takes
    /// index 2 for its link and index 3 for its single tile, so each array needs at least four
    /// entries.
    /// </summary>
    private static readonly string[] BudgetPacks = ["handshake", "tshirt-crew", "stadium-variant", "briefcase"];

    /// <summary>
    /// ShopView sits on the column that holds the banner because its Init looks for banners among
    /// its children; one placed outside would get no provider. The first argument of SingleProduct
    /// is the id that the tile looks up in the product model, not just a name.
    /// </summary>
    [Template(MenuUtil.BasePath + Shop)]
    private static SceneObject Front() =>
        Kit.Page(Shop,
                Kit.Column(Gap.Medium,
                        DoublePurchaseBanner(),
                        Kit.Columns(Gap.Medium,
                                OfferStack().Flex(1.4f),
                                Kit.Column(Gap.Medium,
                                        PageLink("CoinsShopLink", Coins, "shop_coins_link", "shop_coins_hint", CoinPacks[2], Palette.Gold).Flex(),
                                        PageLink("BudgetShopLink", Budget, "shop_budget_link", "shop_budget_hint", BudgetPacks[2], Palette.Accent)
                                            .Flex())
                                    .Flex())
                            .Flex(),
                        Kit.Columns(Gap.Medium, SingleProduct("big_coins", CoinPacks[3], false).Flex(), SingleProduct("big_budget", BudgetPacks[3], true).Flex())
                            .Height(SingleTileHeight))
                    .Named("Front")
                    .Flex()
                    .With(new ShopView()))
            .With(new ShopBootstrap());

    [Template(MenuUtil.BasePath + Coins)]
    private static SceneObject CoinsPage() => PacksPage(Coins, CoinPacks, budget: false).With(new ManagerPointsBootstrap());

    [Template(MenuUtil.BasePath + Budget)]
    private static SceneObject BudgetPage() => PacksPage(Budget, BudgetPacks, budget: true).With(new ChangeCoinsCashBootstrap());

    /// <summary>
    /// Makes one slot for each picture. Tiles and renderers are added in the same order, and the
    /// view fills its renderers by index, so the first product lands in the first tile, named
    /// "Pack1".
    /// </summary>
    private static SceneObject PacksPage(string name, string[] pictures, bool budget)
    {
        var renderers = new List<ProductRenderer>();
        var slots = new List<SceneObject>();
        for (var i = 0; i < pictures.Length; i++)
        {
            slots.Add(PackTile($"Pack{i + 1}", pictures[i], budget, out var renderer).Flex());
            renderers.Add(renderer);
        }

        // The doubled first purchase is one of coins, so only their page announces it.
        SceneObject[] banner = budget ? [] : [DoublePurchaseBanner()];
        // The spinner shares a stack with the packs, so it is centred on them and takes no room in
        // the column. The out variable hands its SpinnerFeature to the view below.
        var packs = Kit.Stack(Kit.Columns(Gap.Medium, slots).Fill(), Kit.Spinner().Pin(Pivot.Center).With(new SpinnerFeature(), out var spinner))
            .Flex();
        // The view is given its renderers and spinner directly, but finds the banner by searching
        // its children, so it must sit on the column that contains all of them.
        return Kit.Page(name,
            Kit.Column(Gap.Medium, [.. banner, packs, Kit.Text(budget ? "shop_budget_note" : "shop_coins_note", Typography.Small).Centered()])
                .Named("Packs")
                .Flex()
                .With(new ManagerPointsShopView { productList = renderers, spinner = spinner }));
    }

    /// <summary>A pack standing upright: its name and picture, what it gives, and its price on the buy button.</summary>
    public static SceneObject PackTile(string name, string picture, bool budget, out ProductRenderer renderer)
    {
        var parts = PackParts(picture, budget, PackPicture, out var tile);
        var card = Kit.Card(name,
                tile.Headline.Centered(),
                Kit.Spacer(),
                tile.Picture.AlignSelf(Align.Center),
                Kit.Spacer(),
                tile.Amount.Centered(),
                tile.Buy.AlignSelf(Align.Stretch))
            .Add(tile.Ribbon.Pin(Pivot.TopRight, Gap.Medium))
            .Items(Align.Center);
        // For budget the plain renderer only carries the parts to the new one. The caller must get
        // the renderer that is attached to the card, since only that one is started and draws what
        // the page assigns to it.
        renderer = budget ? new ChangeCoinsCashProductRenderer(parts) : parts;
        return card.With(renderer);
    }

    /// <summary>A pack lying across, for the front page.</summary>
    private static SceneObject SingleProduct(string productId, string picture, bool budget)
    {
        var parts = PackParts(picture, budget, Metrics.HugeIcon, out var tile);
        var card = Kit.Card(productId,
                Kit.Row(Gap.Large,
                    tile.Picture,
                    Kit.Column(Gap.Small, tile.Headline, tile.Amount).Flex(),
                    tile.Buy.MinWidth(SingleBuyWidth)).Flex())
            .Add(tile.Ribbon.Pin(Pivot.TopRight, Gap.Medium));
        ProductRenderer renderer = budget ? new ChangeCoinsCashProductRenderer(parts) : parts;
        // The view and the renderer share one button. The renderer answers a click with its own
        // signal, while the purchase runs through the callback that the mediator gave the view.
        // The view passes the product to the renderer by searching for IRenderer<ProductVO>, so
        // the two need no direct reference.
        return card.With(renderer).With(new SingleProductView { productId = productId, buyButton = parts.buyButton });
    }

    /// <summary>
    /// Creates the widgets once for both layouts. The returned renderer refers to the single
    /// widgets that it fills, while the tile holds the groups that the caller arranges.
    /// </summary>
    private static ProductRenderer PackParts(string picture, bool budget, int pictureSize, out PackTileParts tile)
    {
        // The currency icon beside the amount is discarded because it is fixed by the page's
        // currency. The one beside the price is kept, since RenderPrice shows it only for prices
        // in game currency.
        tile = new PackTileParts(
            Kit.Label("Headline", out var headline, Typography.Section),
            Kit.Sprite("Picture", out var icon, pictureSize, picture).Tinted(budget ? Palette.Accent : Palette.Gold),
            Kit.Row(Gap.Small,
                Kit.Sprite("Currency", out _, Metrics.Icon, budget ? CommonSprites.Budget : CommonSprites.Coins),
                Kit.Label("Amount", out var amount, Typography.Value),
                Kit.Chip("Bonus", Palette.Warning, out var bonus).As(out var bonusChip)),
            Kit.Button("Buy", ButtonKind.Primary, out var buy,
                Kit.Sprite("PriceCurrency", out var priceCurrency, PriceIcon, CommonSprites.Coins),
                Kit.Label("Price", out var price, Typography.Button)),
            Kit.Chip("shop_first_time_offer", Palette.Warning));
        // The bonus needs two references: the label takes the text, and the chip around it is
        // switched on and off. No itemReward is set, so RenderItem returns at once for these
        // tiles.
        return new ProductRenderer
        {
            headline = headline,
            amount = amount,
            price = price,
            firstTimeofferBonusLabel = bonus,
            icon = icon,
            inGameCurrencyIcon = priceCurrency,
            buyButton = buy,
            firstTimeOffer = tile.Ribbon,
            firstTimeOfferBonus = bonusChip,
        };
    }

    /// <summary>
    /// The banner is built without a provider, which is injected later by the view that contains
    /// it. Until then its OnEnable does nothing and the label stays as built.
    /// </summary>
    private static SceneObject DoublePurchaseBanner() =>
        Kit.Card("DoublePurchaseBanner",
                Kit.Row(Gap.Large,
                    Kit.Icon("numeric-2-box-multiple", Metrics.LargeIcon, Palette.Warning),
                    Kit.Column(Gap.None, Kit.Text("shop_double_purchase_headline", Typography.Title), Kit.Text("shop_double_purchase_body", Typography.Small))
                        .Flex(),
                    Kit.Label("RemainingTime", out var remaining, Typography.Value)))
            .Padding(Metrics.CardPadding, Gap.Medium)
            .Border(Palette.Warning)
            .With(new DoublePurchaseBannerRenderer { remainingTimeLabel = remaining });

    // The tiles start active, so that their mediators are there to say whether they have anything to show.
    private static SceneObject OfferStack() =>
        Kit.Card("Offers",
                Kit.Stack(
                        Kit.EmptyState("NoOffers", "tag-heart", "shop_no_offers").As(out var none),
                        TrainingCampTemplates.Offer().Fill(),
                        Kit.Area("SpecialOffer").Fill().With(new SpecialOfferHomeView()))
                    .Flex())
            .With(new UIShopSpecialActionStack { defaultObject = none });

    /// <summary>
    /// The name only labels the card; the screen is what the link opens, so it must match the name
    /// of a registered page.
    /// </summary>
    private static SceneObject PageLink(string name, string screen, string titleKey, string hintKey, string icon, Color tint) =>
        Kit.Card(name,
                Kit.Row(Gap.Large,
                    Kit.Icon(icon, Metrics.HugeIcon, tint),
                    Kit.Column(Gap.Tiny, Kit.Text(titleKey, Typography.Title), Kit.Text(hintKey, Typography.Small).Lines(2)).Flex(),
                    Kit.Icon("chevron-right", color: Palette.Muted)).Flex())
            .LinksTo(screen);

    /// <summary>
    /// Holds whole groups, not single widgets: Amount is the row of currency icon, number and bonus
    /// chip, and Buy includes the price. A layout can therefore move them about without touching
    /// what the renderer refers to.
    /// </summary>
    private sealed record PackTileParts(SceneObject Headline, SceneObject Picture, SceneObject Amount, SceneObject Buy, SceneObject Ribbon);
}
