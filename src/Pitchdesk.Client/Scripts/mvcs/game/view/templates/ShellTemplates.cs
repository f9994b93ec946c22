/*
 * Builds the frame around the screens and connects its parts. Content yields the menu view and the
 * blocker; Header takes that menu, builds the side menu first and then the bar whose menu button
 * opens it, and collects the bar's controls in a HeaderView. Navigation is attached as
 * MenuLinkView components through LinksTo and Link, and OnlyWith hides whatever leads to a screen
 * that has no prefab. Content therefore has to run before Header.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.budget.view.templates;
using com.brambleworks.pitchdesk.mvcs.home.view;
using com.brambleworks.pitchdesk.mvcs.inbox.view.templates;
using com.brambleworks.pitchdesk.mvcs.inventory.view;
using com.brambleworks.pitchdesk.mvcs.settings.view.templates;
using com.brambleworks.pitchdesk.mvcs.shop.view.templates;
using com.brambleworks.pitchdesk.mvcs.specialOffers.view;
using com.brambleworks.pitchdesk.mvcs.support.view;
using com.brambleworks.pitchdesk.mvcs.tutorial.view.templates;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>What stands around every screen: the content area, the header and the side menu.</summary>
public static class ShellTemplates
{
    /// <summary>
    /// Also the distance of the slide: the menu starts at x = -760, one full width to the left.
    /// </summary>
    private const int SideMenuWidth = 760;
    /// <summary>
    /// Far above the depths 0 to 6 that GameScene gives its layers.
    /// </summary>
    private const int BlockerDepth = 100_000_000;

    /// <summary>The room below the header. The blocker belongs above everything that can be clicked.</summary>
    public static SceneObject Content(out MenuContentView menu, out SceneObject blocker)
    {
        // Starts inactive and is not added to the content here: the caller has to place it in the
        // tree, while MenuContentView only keeps the reference.
        blocker = Kit.Layer("Blocker", BlockerDepth).Hittable().Inactive();
        // The top inset equals the height that Header gives the bar, so the two meet without a gap
        // or an overlap.
        return Kit.Area("Content")
            .Fill(new Insets(Top: Metrics.HeaderHeight))
            .With(new ContentTweener { Despawn = MenuCache.Despawn })
            .With(new MenuContentView { blocker = blocker }, out menu)
            .With(PreviewTemplates.View());
    }

    /// <summary>The bar, and above it the side menu that it opens.</summary>
    public static SceneObject[] Header(MenuContentView menu, out HeaderView view)
    {
        // Made before the bar, because the menu button's click needs the burger view.
        var sideMenu = SideMenu(menu, out var burger);
        // The buttons inside IfThereIs are built even when their screen is missing; only the stack
        // around them is hidden. So every out variable is filled by the time the HeaderView below
        // takes it. Each out variable also has to be declared further up than its use, as with
        // marker, which is set before SpecialOfferHeaderView reads it.
        var header = Kit.Shape("Header", Palette.Background, 0,
                Kit.Row(Gap.Small,
                        Kit.IconButton("MenuButton", "menu", out var menuButton),
                        Kit.IconButton("BackButton", "arrow-left", out var back).With(new BackLinkView()).Inactive(),
                        Kit.Label("ScreenTitle", out _, Typography.Title).With(new ScreenTitleLabel { Menu = menu }),
                        Kit.Spacer(),
                        BudgetTemplates.LowBudgetWarning(),
                        Money("Budget", CommonSprites.Budget, out var budget).LinksTo(ShopTemplates.Budget),
                        Money("Coins", CommonSprites.Coins, out var coins).LinksTo(ShopTemplates.Coins),
                        IfThereIs(ShopTemplates.Shop,
                            Kit.IconButton("ShopButton", "cart", out var shop)
                                .Add(Kit.Badge("OfferMarker", out var mark).Configure<Label>(_ => mark.Text = "!").As(out var marker))
                                .With(new ShopMenuLinkView { targetName = ShopTemplates.Shop })
                                .With(new SpecialOfferHeaderView { container = marker })),
                        IfThereIs(Constants.PacksShopTemplateName,
                            Kit.IconButton("PacksButton", "cards", out var packs).Add(
                                Kit.Badge("UnopenedPacks", out var count)
                                    .With(new AmountRenderer { amountLabel = count, minAmountToShowLabel = 1 }, out var unopened),
                                Link(PackTemplates.OpenPackScreen, out var openPacks),
                                Link(Constants.PacksShopTemplateName, out var buyPacks))),
                        IfThereIs(InventoryTemplates.Screen,
                            Kit.IconButton("InventoryButton", "bag-personal", out var inventory).LinksTo(InventoryTemplates.Screen)),
                        IfThereIs(InboxTemplates.Screen, InboxTemplates.HeaderButton()),
                        Kit.IconButton("HelpButton", "help-circle-outline", out var help).Tooltip("header_help").With(new SupportView()))
                    .Padding(Gap.Medium, Gap.None),
                Kit.PageDots("PageDots", out _, HomePages.Shown.Count).Pin(Pivot.Center),
                Kit.Divider().Pin(Pivot.Bottom).FillWidth())
            .Translucent(0.94f)
            .Height(Metrics.HeaderHeight)
            .Pin(Pivot.Top)
            .FillWidth()
            .Hittable()
            .With(new HeaderUtil())
            .With(
                new HeaderView
                {
                    standardMoney = budget,
                    premiumMoney = coins,
                    menuButton = menuButton.SceneObject,
                    backButton = back.SceneObject,
                    shopButton = shop,
                    packsButton = packs,
                    inventoryButton = inventory.SceneObject,
                    unopenedPacksContainer = unopened,
                    packsOpenMenuLinkView = openPacks,
                    packsShopMenuLinkView = buyPacks,
                    helpButton = help,
                },
                out view);
        // Only the bar carries the tag, not the side menu that is returned next to it.
        header.Tag = HeaderUtil.Tag;

        // The header's links stand outside any pager, so they learn from the screen below which page to come back to:
        // else the way back from the inbox or the packs led to the page last chosen in the side menu, not the one shown.
        foreach (var link in header.GetComponentsInChildren<MenuLinkView>(includeInactive: true))
        {
            // Inactive objects are searched too, otherwise the links in stacks that IfThereIs has
            // hidden would be left without the menu.
            link.menuContentView = menu;
        }

        menuButton.OnClick.Add(burger.Open);
        return [header, sideMenu];
    }

    /// <summary>
    /// The whole menu starts inactive and both tweens start disabled; BurgerMenuView receives them
    /// as its slide and its cover, and it is what opens and closes the menu.
    /// </summary>
    private static SceneObject SideMenu(MenuContentView menu, out BurgerMenuView view)
    {
        // Put into an array because the entries are used twice, in the column and for the click
        // handlers. A lazy query would build a second set of buttons on the second pass, and the
        // handlers would hang on buttons that are not shown.
        SceneObject[] entries = [.. HomePages.Shown.Select(SideMenuEntry)];
        // Settings is not one of the home pages, so it gets a link of its own instead of going
        // through OnNavigate.
        var settings = Kit.Button("Settings", ButtonKind.Quiet, out var settingsButton,
                Kit.Row(Gap.Medium, Kit.Icon("cog-outline"), Kit.Text(ScreenTitleLabel.KeyOf(SettingsTemplates.Screen, null), Typography.Button)).Flex())
            .LinksTo(SettingsTemplates.Screen);
        var sideMenu = Kit.Area("SideMenu",
                Kit.Scrim().With(new TweenAlpha { From = 0, Enabled = false }, out var cover),
                Kit.Card("Pages", "side_menu_title", Kit.Column(Gap.Tiny, [.. entries, Kit.Divider(), settings]))
                    .Rounded(0)
                    .Width(SideMenuWidth)
                    .Pin(Pivot.Left)
                    .FillHeight()
                    .With(new TweenOffset { From = new Vector2(-SideMenuWidth, 0), Curve = Curve.EaseOut, Enabled = false }, out var slide))
            .Fill()
            .With(new BurgerMenuView { menu = menu, tween = slide, cover = cover }, out var burger)
            .Inactive();
        // SideMenuEntry makes each entry with Kit.Button, so the Button is there to be found.
        Array.ForEach(entries, entry => entry.GetComponent<Button>()!.OnClick.Add(() => burger.OnNavigate(entry)));
        // The link on this button opens the screen, so the handler only has to close the menu.
        settingsButton.OnClick.Add(() => burger.Close(null));
        // A lambda cannot capture an out parameter, so the handlers above use the local variable
        // and the parameter is filled from it at the end.
        view = burger;
        return sideMenu;
    }

    /// <summary>Makes a button, or a tile, open a screen. While the game has no such screen it stays hidden.</summary>
    public static SceneObject LinksTo(this SceneObject item, string screen, string? page = null) =>
        (item.GetComponent<Button>() is null ? item.Clickable(out _) : item)
            .With(new MenuLinkView { targetName = screen, subscreenName = page })
            .OnlyWith(screen);

    /// <summary>Hides something that leads to a screen, if the game has no such screen.</summary>
    public static SceneObject OnlyWith(this SceneObject item, string screen) => MenuUtil.LoadPrefab(screen) is null ? item.Inactive() : item;

    /// <summary>
    /// The page's name is both the object's name and part of the label's key, so renaming a page
    /// changes the text that is looked up.
    /// </summary>
    private static SceneObject SideMenuEntry(HomePages.Entry page) =>
        Kit.Button(page.Name, ButtonKind.Quiet, out _,
            Kit.Row(Gap.Medium, Kit.Icon(page.Icon), Kit.Text(ScreenTitleLabel.KeyOf(HomePages.Screen, page.Name), Typography.Button)).Flex());

    /// <summary>
    /// The caller gets the counter rather than the pill: Header passes it to HeaderView, and
    /// GameScene takes its scene object as the target of the reward animation.
    /// </summary>
    private static SceneObject Money(string name, string icon, out CountingAmount amount) =>
        Kit.Pill(name, icon, out var label).With(new CountingAmount { label = label }, out amount);

    /// <summary>
    /// Carries a link without a button. That is how the one packs button gets two destinations,
    /// opening packs and buying them, both handed to HeaderView.
    /// </summary>
    private static SceneObject Link(string screen, out MenuLinkView link) =>
        new SceneObject(screen + "Link").With(new MenuLinkView { targetName = screen }, out link);

    // Around the button, because the header shows and hides the button itself.
    private static SceneObject IfThereIs(string screen, SceneObject button) => Kit.Stack(button).OnlyWith(screen);
}
