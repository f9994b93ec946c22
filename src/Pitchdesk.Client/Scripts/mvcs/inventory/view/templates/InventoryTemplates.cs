/*
 * Builds the inventory screen as a tree of widgets. Inventory puts what Catalogue returns into a
 * page. Catalogue makes the category card, the tabs and the list, and ties them together through
 * one InventoryItemListView: the tabs call its FilterList, and it holds the card's labels, the
 * list's fade and the row template. Row and Tab describe a single item and a single category, and
 * are handed over as templates.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.inventory.model.enums;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.util;
using com.brambleworks.pitchdesk.mvcs.shop.view.templates;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>The inventory: the category's texts beside its items, under a tab for each category.</summary>
public static class InventoryTemplates
{
    public const string Screen = "InventoryContext";

    /// <summary>
    /// The category card keeps this width, while the catalogue beside it flexes into the remaining
    /// space.
    /// </summary>
    private const int CategoryWidth = 860;
    private const int TabHeight = 120;
    /// <summary>
    /// Height of the accent strip pinned to the bottom edge of a tab.
    /// </summary>
    private const int TabMark = 6;

    /// <summary>
    /// The tab navigation gets its categories from this array alone, so a new filter needs an entry
    /// here to be passed on. The sorting values run from 1 to 6 in the order of the entries; keep
    /// them distinct when inserting one.
    /// </summary>
    private static readonly InventoryItemFilterSorting[] Categories =
    [
        new() { inventoryItemType = InventoryItemFilter.boost, sorting = 1 },
        new() { inventoryItemType = InventoryItemFilter.skill, sorting = 2 },
        new() { inventoryItemType = InventoryItemFilter.tactic, sorting = 3 },
        new() { inventoryItemType = InventoryItemFilter.staff, sorting = 4 },
        new() { inventoryItemType = InventoryItemFilter.buildingPart, sorting = 5 },
        new() { inventoryItemType = InventoryItemFilter.misc, sorting = 6 },
    ];

    /// <summary>
    /// Wraps the Tab method itself, not one finished tab, as the navigation needs a tab for each
    /// category.
    /// </summary>
    private static readonly Template CategoryTab = new("Tab", Tab);

    /// <summary>
    /// Registers the page under the menu base path plus the screen's name. The list view is
    /// discarded because the page needs no further access to it. The data receiver and the
    /// bootstrap sit on the page and are not part of what Catalogue returns.
    /// </summary>
    [Template(MenuUtil.BasePath + Screen)]
    private static SceneObject Inventory() =>
        Kit.Page(Screen, Kit.Columns(Gap.Medium, Catalogue(out _)).Flex()).With(new ContextDataReciever(), new InventoryBootstrap());

    /// <summary>The category's texts, and beside them its tabs over the list.</summary>
    internal static SceneObject[] Catalogue(out InventoryItemListView view)
    {
        // One tween in two roles: it is attached to the list and also given to the view as its
        // switch tween, so the view can fade the rows in from alpha 0. It starts disabled and does
        // not play by itself on creation.
        var fade = new TweenAlpha { From = 0, Duration = Metrics.Motion, Enabled = false };
        // The grid's cell height and the height of Row come from the same constant; if only one
        // were changed, rows would overlap or leave gaps.
        var list = Kit.List("Items", out _,
                Kit.Area("Rows").Origin(Pivot.TopLeft).With(new UIListGrid { cellHeight = ItemTemplates.RowHeight }, new UIInventoryItemList()))
            .With(fade);
        // The headline and description get no text here; their labels are captured and given to
        // the view below. The spacer pushes the shop button to the bottom of the card, and the
        // button's own label is captured too, so that the view can reach it.
        var category = Kit.Card("Category",
                Kit.Label("Headline", out var headline, Typography.Title),
                Kit.Label("Description", out var description, Typography.Paragraph).Tinted(Palette.Muted),
                Kit.Spacer(),
                Kit.SecondaryButton("ShopLink", "inventory_category_shop_link", out _, CommonSprites.Coins)
                    .Get(out Label shopLink)
                    .LinksTo(ShopTemplates.Coins))
            .Width(CategoryWidth);
        // Has to exist before the returned tree is built, because the tab navigation there takes
        // this object's FilterList as its callback.
        var items = new InventoryItemListView
        {
            catagoryHeadline = headline,
            catagoryDescription = description,
            catagoryShopLink = shopLink,
            listElementPrefab = new Template("Row", Row),
            listElementHeight = 0,
            switchConfigurationTween = fade,
        };
        // The caller gets the same instance that is attached to the list below, so calls on it act
        // on the list on screen.
        view = items;
        // Returns two siblings without a common parent, so the caller must lay them out, as
        // Inventory does with columns. The divider is pinned to the bottom of the tab row, and the
        // toggle group sits on that same row because the tabs are exclusive toggles.
        return
        [
            category,
            Kit.ListCard("Catalogue",
                    Kit.Row(Gap.None, Kit.Divider().Pin(Pivot.Bottom).FillWidth())
                        .Named("Categories")
                        .Padding(Gap.Small, Gap.None)
                        .With(new ToggleGroup())
                        .With(new UIInventoryTabNavi { tabTemplate = CategoryTab, setFilter = items.FilterList, categorySortOrderList = Categories }),
                    list.With(items))
                .Flex(),
        ];
    }

    /// <summary>One item with the player's copies of it; one he has none of is faint.</summary>
    // What the player lacks is faint; the fusion's button stays bright, as it makes this item from copies he has.
    private static SceneObject Row() =>
        Kit.PlainTableRow(
                Kit.Row(Gap.Large,
                        ItemTemplates.FramedIcon(),
                        Kit.Column(Gap.None,
                                Kit.Label("Name", out var name, Typography.Strong),
                                Kit.Label("Description", out var description, Typography.Small).Tinted(Palette.Muted).Lines(2))
                            .Flex()
                            .Shows<InventoryItemVO>(
                                item => (name.Text, description.Text) = (ItemTexts.NameOf(item.id), ItemTexts.DescriptionOf(item))),
                        Kit.Label("Copies", out var amount, Typography.Value))
                    .Named("Item")
                    .Flex()
                    .Get(out Widget item),
                Kit.SecondaryButton("Fuse", "inventory_fuse", out var fuse, "merge"),
                Kit.Button("Sell", ButtonKind.Secondary, out var sell,
                    Kit.Text("inventory_sell", Typography.Button).Named("Caption"),
                    Kit.Amount("Price", CommonSprites.Coins, out var price)))
            .Height(ItemTemplates.RowHeight)
            .Padding(Gap.Large, Gap.None)
            .With(new InventoryListElementRenderer
            {
                amount = amount,
                fuseButton = fuse,
                sellButton = sell,
                sellPrice = price,
                availability = item,
                nonInteractiveAlpha = 0.35f,
            });

    /// <summary>
    /// The toggle's callback writes its value straight into the mark's alpha, so 0 hides the strip
    /// and 1 shows it in full. The caption is created without text and goes to
    /// UIInventoryItemTypeToggle together with the toggle. The tab's own surface is fully
    /// translucent, which leaves the caption and the mark as its visible parts.
    /// </summary>
    private static SceneObject Tab() =>
        Kit.Shape("Tab", Palette.Surface, 0,
                Kit.Label("Caption", out var caption, Typography.Button).Centered(),
                Kit.Shape("Mark", Palette.Accent).Height(TabMark).Pin(Pivot.Bottom).FillWidth(Gap.Medium).Get(out Box mark))
            .Translucent(0)
            .Padding(Gap.Medium, Gap.None)
            .Height(TabHeight)
            .Toggles(out var toggle, exclusive: true, on => mark.Alpha = on)
            .With(new UIInventoryItemTypeToggle { toggle = toggle, nameLabel = caption });
}
