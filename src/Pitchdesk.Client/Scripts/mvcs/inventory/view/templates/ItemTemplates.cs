/*
 * Builds the scene objects that draw inventory items, from a bare icon up to a whole slot with its
 * texts. Each builder collects its child widgets through out parameters and then sets them on a
 * renderer component attached to the tree, so renderers work on references and not on lookups by
 * name. The slot methods share one path: Face makes the slot and a SlotParts record, Line
 * optionally puts texts beside it, and SlotParts.Renderer makes the component that the calling
 * method attaches. A slot taken from Face or Line has no slot renderer until that last step is
 * done.
 */
using com.brambleworks.pitchdesk.mvcs.deck.view.templates;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.util;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>The pictures of items that screens share: icons, cards, rows and a player's slots.</summary>
public static class ItemTemplates
{
    /// <summary>
    /// Public because the side list also uses it as the cell height of its grid; row and cell stay
    /// in step only while both read this value.
    /// </summary>
    public const int RowHeight = 176;

    /// <summary>
    /// Serves as the width too wherever a slot is made square, and the boost ring is sized from it,
    /// less Gap.Medium.
    /// </summary>
    private const int SlotHeight = 136;
    /// <summary>
    /// The item's icon and the "help" picture for an unrevealed one share this size, so one can
    /// stand in for the other.
    /// </summary>
    private const int SlotIcon = 72;
    /// <summary>
    /// The default frame. FramedIcon derives the rest in whole numbers, multiplying before it
    /// divides: 128 gives a shape of 128 * 7 / 8 = 112 and an icon of 128 * 5 / 8 = 80.
    /// </summary>
    private const int FrameSize = 128;

    /// <summary>
    /// One template serves every row: Row sets it as the CopyTemplate of its own
    /// UILeftItemDragNDrop. The dragged picture carries a UILeftItemDragNDrop as well, but without
    /// a CopyTemplate.
    /// </summary>
    private static readonly Template DragIcon = new("DraggedItem", () =>
        FramedIcon(Metrics.HugeIcon).Shadow().With(new UILeftItemDragNDrop(), new DragNDropInventoryItemInstanceIconRenderer()));

    /// <summary>
    /// The renderer draws into the picture it sits on. Callers that pass it on to another renderer
    /// take it through the out parameter; FramedIcon discards it.
    /// </summary>
    public static SceneObject Icon(int size, out SimpleInventoryItemIconRenderer icon) =>
        Kit.Picture("Icon", out var picture).Size(size).With(new SimpleInventoryItemIconRenderer { target = picture }, out icon);

    /// <summary>An item's icon on the shape of its kind, on a frame in the colour of its grade.</summary>
    public static SceneObject FramedIcon(int size = FrameSize) =>
        Kit.Shape("Frame", Palette.Raised, Metrics.ControlRadius, Shapes(size * 7 / 8), Icon(size * 5 / 8, out _), Figures(out _).Fill())
            .Size(size)
            .Border(Palette.Faint)
            .Get(out Box frame)
            .Shows<InventoryItemVO>(item => frame.BorderColor = ColorOf(item));

    /// <summary>
    /// Holds the widgets for an item and for a match card side by side in one well, and gives the
    /// renderer references to both sets. The caller sets size and placement, as the pack reveal
    /// does for the front of its cards.
    /// </summary>
    public static SceneObject Card(string name, out InventoryItemCardRenderer card)
    {
        // The tree is kept in a local because the renderer below needs the root itself. The
        // backdrop is a second icon, larger by Gap.Large and at a tenth of full opacity. The match
        // card's height is multiplied before it is divided, since 4 / 3 alone would be 1 in whole
        // numbers.
        var root = Kit.Well(name,
                Kit.Label("Type", out var headline, Typography.Section).TextAt(Pivot.Center),
                Kit.Stack(
                        Icon(Metrics.HugeIcon + Gap.Large, out var backdrop).Configure<Picture>(picture => picture.Alpha = 0.1f),
                        Icon(Metrics.HugeIcon, out var icon))
                    .As(out var pictures),
                DeckTemplates.CardFace("MatchCard").Size(Metrics.HugeIcon, Metrics.HugeIcon * 4 / 3).AlignSelf(Align.Center).As(out var face),
                Kit.Label("Name", out var itemName, Typography.Strong).Lines(2).TextAt(Pivot.Center),
                Kit.Label("CardName", out var cardName, Typography.Button).Lines(2).TextAt(Pivot.Center),
                Kit.Label("Description", out var description, Typography.Note).TextAt(Pivot.Center),
                Figures(out var figures).Fill())
            .Border(Palette.Faint, Metrics.Hairline);
        // The initializer runs before With does, so the MatchCardItemRenderer is already on the
        // root when the card renderer that refers to it is attached.
        return root.With(
            new InventoryItemCardRenderer
            {
                headline = headline,
                itemName = itemName,
                matchCardHeadline = cardName,
                itemDescription = description,
                iconRenderer = icon,
                backgroundImage = backdrop,
                figures = figures,
                pictures = pictures,
                matchCard = root.AddComponent(new MatchCardItemRenderer { face = face }),
            },
            out card);
    }

    /// <summary>A stack of items that can be dragged out of a side list.</summary>
    public static SceneObject Row() =>
        Kit.PlainTableRow(
                FramedIcon(),
                Kit.Column(Gap.None,
                        Kit.Label("Name", out var name, Typography.Strong),
                        Kit.Label("Description", out var description, Typography.Small).Lines(2))
                    .Flex()
                    .Shows<InventoryItemVO>(
                        item => (name.Text, description.Text) = (ItemTexts.NameOf(item.id), ItemTexts.DescriptionOf(item))),
                Kit.Label("Amount", out var amount, Typography.Value),
                Rejection())
            .Height(RowHeight)
            .Hittable()
            .With(new InventoryListElementRenderer { amount = amount, showIconCountIfLessThan1 = true, nonInteractiveAlpha = 0.35f })
            .With(new UILeftItemDragNDrop { CopyTemplate = DragIcon });

    /// <summary>A skill slot; one that is not interactive only shows what it holds and never pulses.</summary>
    public static SceneObject SkillSlot(int index, Label? name = null, Label? description = null, bool interactive = true) =>
        Face($"Skill{index}", clickable: interactive, out var parts)
            .Height(SlotHeight)
            .With(parts.Renderer(slotIndex: index, name: name, descriptionLong: description, isInteractable: interactive));

    /// <summary>A skill slot beside the name and the short description of its item; the line goes when the slot does.</summary>
    public static SceneObject SkillLine(int index) =>
        Line($"SkillLine{index}", $"Skill{index}", clickable: true, out var parts, out var name, out var description)
            .With(parts.Renderer(slotIndex: index, name: name, description: description));

    /// <summary>The weights of a player's leading tech skill added up, beside its name; absent without one.</summary>
    public static SceneObject TechSkillLine(string captionKey) =>
        Line("TechSkillLine", "TechSkill", clickable: false, out var parts, out var name, out var description, captionKey)
            .With(parts.Renderer(slotIndex: 0, name: name, description: description, showTechSkillSum: true, isInteractable: false));

    /// <summary>A player's strength-boost slot: the running boost with a ring that empties, or a faint preview.</summary>
    public static SceneObject BoostSlot(bool interactive = true)
    {
        // The face is built without a button whatever the caller asks, so interactive reaches the
        // renderer only. The ring's TweenProgressBar starts disabled, and the
        // UIAnimatedProgressBar beside it is what the slot renderer receives.
        var face = Face("StrengthBoost", clickable: false, out var parts)
            .Add(Kit.Ring("Ring", out _, SlotHeight - Gap.Medium)
                .With(new TweenProgressBar { Enabled = false }).With(new UIAnimatedProgressBar(), out var ring));
        // The type has to be named here, as Renderer falls back to a skill slot. No slot index is
        // given, so it stays at -1.
        return face.Size(SlotHeight).With(parts.Renderer(
            type: FieldPlayerSlotRenderer.SlotRendererType.StrengthBoostSlotRenderer, radialProgressBar: ring,
            isInteractable: interactive));
    }

    /// <summary>
    /// Sets a square slot beside a column of texts. The caller attaches the renderer to the
    /// returned row and not to the slot inside it, so that the renderer belongs to the whole line.
    /// A null captionKey spreads an empty array and leaves two labels; with a key, a section title
    /// comes before them.
    /// </summary>
    private static SceneObject Line(string name, string slotName, bool clickable, out SlotParts parts, out Label itemName,
        out Label description, string? captionKey = null) =>
        Kit.Row(Gap.Medium,
                Face(slotName, clickable, out parts).Size(SlotHeight),
                Kit.Column(Gap.Tiny,
                        [
                            .. captionKey is null ? Array.Empty<SceneObject>() : [Kit.Section(captionKey)],
                            Kit.Label("Name", out itemName, Typography.Strong),
                            Kit.Label("Description", out description, Typography.Small).Tinted(Palette.Muted).Lines(2),
                        ])
                    .Flex())
            .Named(name);

    /// <summary>
    /// Makes the body of every slot, but attaches no slot renderer: the caller gets the parts and
    /// must do so.
    /// </summary>
    private static SceneObject Face(string name, bool clickable, out SlotParts parts)
    {
        // The pulse is listed first and the weight last, with the icon and its "help" counterpart
        // between them. All of them are handed over in the parts.
        var face = Kit.Shape(name, Palette.Raised, Metrics.ControlRadius,
                Kit.Shape("Pulse", Palette.Gold, Metrics.ControlRadius).Translucent(0.3f).Fill()
                    .With(new TweenAlpha { From = 0.1f, Duration = 1.25f, Style = TweenStyle.PingPong }).As(out var pulse),
                Icon(SlotIcon, out var icon),
                Kit.Icon("help", SlotIcon, Palette.Faint).As(out var unrevealed),
                Figure("Weight", Pivot.BottomRight, 2, out var weight))
            .Border(Palette.Faint)
            .Get(out Box background);
        // Stays null for a slot that is not clickable, and reaches the renderer as null.
        Button? button = null;
        if (clickable)
        {
            face.Clickable(out var clicked);
            button = clicked;
        }

        // The parts refer to the children of this very face, so a renderer made from them belongs
        // on this face or on an object that contains it.
        parts = new SlotParts(button, background, icon, weight, unrevealed, pulse);
        return face;
    }

    /// <summary>
    /// Covers every number of stars: 0 or 1 gives the faint colour that the frame starts with, 2
    /// gives Info, and 3 or more gives Gold.
    /// </summary>
    private static Color ColorOf(InventoryItemVO item) => item.stars switch
    {
        <= 1 => Palette.Faint,
        2 => Palette.Info,
        _ => Palette.Gold,
    };

    // Drawing an item hides it; a screen that refuses an item shows it afterwards.
    private static SceneObject Rejection() =>
        Kit.Column(Gap.None,
                Kit.Label("Text1", out var first, Typography.Chip),
                Kit.Label("Text2", out var second, Typography.Chip))
            .Named("Rejected")
            .Pin(Pivot.Right, Gap.Huge)
            .With(new InventoryRejectionStateRenderer { rejectionText1 = first, rejectionText2 = second });

    // Buildings' items sit on a hexagon, a player's on a disc, and tactic skills that weigh more on a ringed one.
    private static SceneObject Shapes(int size) =>
        Kit.Stack(
                Kit.Icon("hexagon", size, Palette.Line).As(out var hexagon),
                Kit.Shape("Circle", Palette.Line, Box.Round).Size(size).As(out var circle),
                Kit.Shape("CircleCount", Palette.Line, Box.Round).Border(Palette.Info).Size(size).As(out var counted))
            .Named("Shape")
            .With(new InventoryItemShapeRenderer { hexagon = hexagon, circle = circle, circleCount = counted });

    /// <summary>
    /// Both callers stretch this area with Fill, which is what puts the two figures into the
    /// corners of the frame or card. The weight's minimum is 2 and the uses' is 1.
    /// </summary>
    private static SceneObject Figures(out InventoryItemFiguresRenderer figures) =>
        Kit.Area("Figures", Figure("Weight", Pivot.BottomRight, 2, out var weight), Figure("Uses", Pivot.TopLeft, 1, out var uses))
            .With(new InventoryItemFiguresRenderer { weight = weight, useCount = uses }, out figures);

    /// <summary>
    /// Carries what Face built to Renderer, so that the slot methods name only the settings in
    /// which they differ.
    /// </summary>
    private sealed record SlotParts(
        Button? Button, Box Background, SimpleInventoryItemIconRenderer Icon, AmountRenderer Weight, SceneObject Unrevealed,
        SceneObject Pulse)
    {
        /// <summary>A slot renderer that draws on these parts; a face without a button is not clicked.</summary>
        public FieldPlayerSlotRenderer Renderer(
            int slotIndex = -1,
            Label? name = null,
            Label? description = null,
            Label? descriptionLong = null,
            bool showTechSkillSum = false,
            bool isInteractable = true,
            FieldPlayerSlotRenderer.SlotRendererType type = FieldPlayerSlotRenderer.SlotRendererType.SkillSlotRenderer,
            UIAnimatedProgressBar? radialProgressBar = null) =>
            new()
            {
                slotIndex = slotIndex,
                slotRendererType = type,
                button = Button,
                background = Background,
                iconRenderer = Icon,
                weight = Weight,
                unrevealed = Unrevealed,
                pulse = Pulse,
                nameLabel = name,
                description = description,
                descriptionLong = descriptionLong,
                showTechSkillSum = showTechSkillSum,
                isInteractable = isInteractable,
                radialProgressBar = radialProgressBar,
            };
    }

    /// <summary>
    /// The AmountRenderer sits on the label it writes to, and minimum becomes its lowest amount to
    /// show. The out parameter lets the owner of the figure set the amount.
    /// </summary>
    private static SceneObject Figure(string name, Pivot corner, int minimum, out AmountRenderer figure) =>
        Kit.Label(name, out var label, Typography.Chip)
            .Pin(corner, Gap.Small - Metrics.Outline)
            .With(new AmountRenderer { amountLabel = label, minAmountToShowLabel = minimum }, out figure);
}
