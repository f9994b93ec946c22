/*
 * Builds the side list in five variants, one for each template path made from a SpawnDirection.
 * Items makes the scrolling list for four of them and Skill makes the single-item version; both
 * wrap their content in Frame, which adds the header, the drop zone, the scrim and the ways to
 * close. Frame hands its two header labels back, and the caller gives them to the view that it
 * attaches to the frame.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>The side lists: a card of items in one third of the screen, and the drop zone in the opposite third.</summary>
public static class SideListTemplates
{
    /// <summary>
    /// Only the first part of a path: the direction's member name follows, as in
    /// "Prefabs/ScreenTiles/InventoryListLeft", so renaming a member changes the path.
    /// </summary>
    public const string Path = "Prefabs/ScreenTiles/InventoryList";

    [Template(Path + nameof(SpawnDirection.Left))]
    private static SceneObject Left() => Items(onLeft: true);

    [Template(Path + nameof(SpawnDirection.Look))]
    private static SceneObject Look() => Items(onLeft: true);

    [Template(Path + nameof(SpawnDirection.Right))]
    private static SceneObject Right() => Items(onLeft: false);

    [Template(Path + nameof(SpawnDirection.LineUp))]
    private static SceneObject LineUp() => Items(onLeft: false);

    /// <summary>
    /// Shows one fixed row in place of a list. Row attaches its own renderer, so Get fetches that
    /// one for the view.
    /// </summary>
    [Template(Path + nameof(SpawnDirection.Skill))]
    private static SceneObject Skill() =>
        Frame(onLeft: true, out var headline, out var description,
                ItemTemplates.Row().Named("SkillItem").Get(out InventoryListElementRenderer row),
                Kit.Column(Gap.None, Kit.Label("State", out var state, Typography.Paragraph)).Padding(Gap.Large))
            .With(new InventoryLeftSkillView
            {
                typeAndNameLabel = headline,
                descriptionLabel = description,
                activationLabel = state,
                inventoryListElementRenderer = row,
            });

    /// <summary>
    /// The grid's cells take their height from ItemTemplates.RowHeight, while the view gets the row
    /// template and a listElementHeight of 0.
    /// </summary>
    private static SceneObject Items(bool onLeft) =>
        Frame(onLeft, out var headline, out var description,
                Kit.List("Items", out _,
                    Kit.Area("Rows").Origin(Pivot.TopLeft)
                        .With(new UIListGrid { cellHeight = ItemTemplates.RowHeight }, new UIInventoryItemList())),
                Kit.Column(Gap.None,
                    Kit.SecondaryButton("Packs", "side_inventory_get_packs", out _)
                        .LinksTo(Constants.PacksShopTemplateName)).As(out var packs))
            .With(new InventoryLeftListView
            {
                headline = headline,
                descriptionText = description,
                linkToBoosterPackContextButton = packs,
                listElementPrefab = new Template("Row", ItemTemplates.Row),
                listElementHeight = 0,
            });

    private static SceneObject Frame(bool onLeft, out Label headline, out Label description, params IEnumerable<SceneObject> content)
    {
        var head = Kit.Column(Gap.Small,
                Kit.DialogHeader(Kit.Label("Headline", out headline, Typography.Title), out var close),
                Kit.Label("Hint", out description, Typography.Note))
            .Padding(Gap.Large);
        // The list slides in from its own edge of the screen: a negative offset on the left, a
        // positive one on the right.
        var away = new Vector2(onLeft ? -Gap.Huge : Gap.Huge, 0);
        // Written in the order for a list on the left; for the right the sequence is reversed,
        // which keeps the drop zone opposite the list.
        SceneObject[] thirds =
        [
            Kit.ListCard("SideList", [head, Kit.Divider(), .. content]).Flex().Shadow().Hittable()
                .With(new TweenOffset { From = away, Curve = Curve.EaseOut }, out var slide),
            Kit.Spacer(),
            DropZone(out var indicator).Clickable(out var zone).Flex(),
        ];
        // The header's button, the scrim and a click on the drop zone all close the list, and the
        // back key goes through the header's button. The fade and the slide form one group, so the
        // frame handles them together.
        return Kit.Layer("InventoryList", 0,
                Kit.Scrim().Translucent(0.25f).Clickable(out var outside),
                Kit.Columns(Gap.Medium, onLeft ? thirds : Enumerable.Reverse(thirds))
                    .Padding(Metrics.PageMargin)
                    .Fill(new Insets(Top: Metrics.HeaderHeight)))
            .With(new TweenAlpha { From = 0 }, out var fade)
            .With(new TweenGroup { tweens = [fade, slide] }, out var group)
            .With(new SideListFrame { fadeInOut = group, indicator = indicator, closeButtons = [close, outside, zone] })
            .With(new OverlayBackKey { button = close });
    }

    /// <summary>
    /// Both hints start inactive, so the zone looks empty until the indicator, which holds them
    /// both, shows one.
    /// </summary>
    private static SceneObject DropZone(out UIDragDropReleaseIndicator indicator) =>
        Kit.Area(TutorialTargets.DropZone,
                Hint("DragHere", "side_inventory_drag_here", "gesture-tap-hold", Palette.Muted).As(out var drag),
                Hint("DropHere", "side_inventory_drop_here", "check-circle", Palette.Accent).As(out var drop))
            .With(new DragDropContainer())
            .With(new UIDragDropReleaseIndicator { dragIndicator = drag, dropIndicator = drop }, out indicator);

    /// <summary>
    /// Fills the whole zone with a faint tint, and uses the one colour for the surface, the border
    /// and the icon.
    /// </summary>
    private static SceneObject Hint(string name, string textKey, string icon, Color color) =>
        Kit.Shape(name, color, Metrics.CardRadius,
                Kit.Bubble("Hint", Kit.Icon(icon, Metrics.LargeIcon, color), Kit.Text(textKey, Typography.Button))
                    .Centered()
                    .Pin(Pivot.Bottom, Gap.Huge + Gap.Huge))
            .Translucent(0.08f)
            .Border(color)
            .Fill()
            .Inactive();
}
