/*
 * Builds the scene trees of the training screen and its home tile from Kit widgets and wires their
 * components together. Training asks Page for the cards, and Page hands back the TrainingRenderer
 * that holds each card's widgets; those renderers go to the TrainingListView together with the
 * pager. The player table below is where drags begin: its rows carry a handle that copies
 * PlacedPlayer, and the renderers get the same template for filling slots. The widgets are built
 * empty, and components and Shows callbacks fill them once they are given data.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.view.templates;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.home.view;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.util;
using com.brambleworks.pitchdesk.mvcs.inventory.view;
using com.brambleworks.pitchdesk.mvcs.training.view.ui.renderer;
using com.brambleworks.pitchdesk.mvcs.training.view.ui.renderer.stateUtil;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using static com.brambleworks.pitchdesk.mvcs.fieldPlayer.view.templates.FieldPlayerColumns;

namespace com.brambleworks.pitchdesk.mvcs.training.view.templates;

/// <summary>The training screen, where players are dropped on the set's trainings, and its home tile.</summary>
public static class TrainingTemplates
{
    /// <summary>
    /// Serves as page name, link target of the tile and last part of the template path, so the
    /// three stay in step.
    /// </summary>
    public const string Screen = "TrainingContext";

    /// <summary>
    /// These counts fix how many widgets are built, whatever the data holds. TrainingRenderer then
    /// shows or hides them, so a training with one item leaves two of the three item cards unused.
    /// </summary>
    private const int Cards = 3;
    private const int Slots = 5;
    private const int Items = 3;
    private const int XpMarks = 3;
    /// <summary>
    /// Wide enough for the slot row: five slots of 220 take 1100, plus the gaps between them.
    /// </summary>
    private const int CardWidth = 2000;
    private const int SlotWidth = 220;
    private const int SlotHeight = 200;
    private const int ItemSize = 96;

    /// <summary>A player's card in a slot, which is also what is carried out of the list.</summary>
    public static readonly Template PlacedPlayer = new("PlacedPlayer", BuildPlacedPlayer);

    /// <summary>
    /// Used twice: Page builds the fixed item cards from it, and the renderer makes the copies that
    /// fly off on a reroll from it.
    /// </summary>
    private static readonly Template RequiredItem = new("RequiredItem", BuildRequiredItem);

    /// <summary>
    /// The amount widget comes out of Build and goes straight into the view, whose Render writes
    /// the count that TrainingTileMediator works out.
    /// </summary>
    public static SceneObject Tile() =>
        CountTile.Build("TrainingTile", "training_tile", "whistle", Palette.Accent, "Startable", "training_tile_hint", out var amount)
            .With(new TrainingTileView { trainingAvailableCount = amount })
            .LinksTo(Screen);

    [Template(MenuUtil.BasePath + Screen)]
    private static SceneObject Training()
    {
        // Page fills this array through its out parameter, so cards[i] is the renderer of page i.
        TrainingRenderer[] cards = new TrainingRenderer[Cards];
        // ToList runs Page exactly once per card, here. Left lazy, the array would still be empty
        // at this point, and a second enumeration would build new cards and replace the renderers
        // in the array.
        var pages = Enumerable.Range(0, Cards).Select(i => Page(i, out cards[i])).ToList();
        var strip = Kit.Pages("Trainings", out var pager, pages);
        // Starts hidden; the list view receives it as its tutorial indicator.
        var pointer = Kit.Row(Gap.Small, Kit.Icon("gesture-tap-hold", Metrics.Icon, Palette.Gold), Kit.Text("training_tutorial_hint", Typography.Strong))
            .Named("TutorialIndicator")
            .Inactive();
        // Takes the renderers in page order, along with the pager of the strip that shows them.
        var list = new TrainingListView { trainings = cards, tutorialIndicator = pointer, _onChild = pager };
        var carousel = Kit.Row(Gap.Medium,
                Kit.IconButton("Previous", "chevron-left", out var previous, ButtonKind.Secondary),
                strip.Flex(),
                Kit.IconButton("Next", "chevron-right", out var next, ButtonKind.Secondary))
            .Height(SlotHeight * 4)
            .With(list);
        // The buttons exist only once the row above is built, and the list is created before it,
        // so the two are joined here.
        previous.OnClick.Add(list.Prev);
        next.OnClick.Add(list.Next);
        return Kit.Page(Screen,
                carousel,
                Kit.Row(Gap.Small,
                        Kit.Icon("gesture-swipe-up", Metrics.SmallIcon, Palette.Muted),
                        Kit.Text("training_drag_hint", Typography.Small),
                        Kit.Spacer(),
                        pointer)
                    .Named("Hint")
                    // As tall as the pointer, so that the list below stays put when the pointer shows.
                    .Height(Metrics.Icon),
                Kit.ListCard("Players", PlayerTable()).Flex())
            .With(new TrainingBootstrap());
    }

    /// <summary>
    /// The row factory creates a drag handle along with the row and gives it the PlacedPlayer
    /// template, so what is pulled out of the table is a slot card and not a copy of the row.
    /// </summary>
    private static SceneObject PlayerTable()
    {
        var view = new FieldPlayerListView
        {
            defaultSortheaderText = PositionKey,
            listElementPrefab = new Template("Row", () =>
                FieldPlayerCells.Row().With(new TrainingFieldPlayerDragHandle { card = PlacedPlayer })),
        };
        return FieldPlayerCells.Table("TrainingPlayers", view, "training_no_players",
            Kit.ColumnSet("training", Position, Player, Age, Strength, Level, Freshness, Form, Morale,
                Kit.TableColumn("training_trained", 1.2f, TrainedMark)));
    }

    /// <summary>
    /// The icon sits inside a row that carries the state handler and the callback. Only the icon is
    /// switched on and off, so the object that receives the player stays active while the mark is
    /// hidden.
    /// </summary>
    private static SceneObject TrainedMark()
    {
        var state = new HasTrainingStateHandler();
        var mark = Kit.Icon("check-circle", Metrics.SmallIcon, Palette.Good).Named("Trained");
        return Kit.Row(Gap.None, mark).With(state).Shows<com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo.FieldPlayerVO>(
            player => mark.SetActive(state.HasState(player)));
    }

    /// <summary>
    /// Builds one card and the renderer that drives it. The three arrays are filled by the Select
    /// calls as the rows take in their children, so slots[k] is the widget named Slot{k}, and k is
    /// also the slot position that the renderer reports when a player is dropped.
    /// </summary>
    private static SceneObject Page(int index, out TrainingRenderer renderer)
    {
        var slots = new TrainingDropSlotRenderer[Slots];
        var items = new SceneObject[Items];
        var marks = new SceneObject[XpMarks];
        var card = Kit.Card("Training",
                Kit.Row(Gap.Medium,
                    Kit.Chip("Type", Palette.Accent, out var type),
                    Kit.Label("Headline", out var headline, Typography.Title).Flex(),
                    Kit.Row(Gap.Tiny, Enumerable.Range(0, XpMarks).Select(k => marks[k] = Kit.Icon("star-four-points", Metrics.Icon, Palette.Gold).Named($"Xp{k}")))
                        .Named("Experience")
                        .Tooltip("training_xp_hint"),
                    Effect("Form", "chart-line-variant", "training_effect_form", out var form),
                    Effect("Freshness", "battery-charging", "training_effect_freshness", out var freshness),
                    Effect("Morale", "emoticon-happy-outline", "training_effect_morale", out var morale)),
                Kit.Row(Gap.Medium,
                        Kit.Section("training_needs"),
                        Kit.Row(Gap.Medium, Enumerable.Range(0, Items).Select(k => items[k] = RequiredItem.Build().Named($"Item{k}"))),
                        Kit.Text("training_needs_nothing", Typography.Small).Named("NothingNeeded").As(out var nothing))
                    .Named("Items"),
                Kit.Row(Gap.Medium, Enumerable.Range(0, Slots).Select(k => Slot(k, out slots[k]))).Named("Slots").Centered(),
                Kit.Spacer(),
                Kit.Text("training_done_hint", Typography.Small).Named("Reflection").Centered().As(out var reflection),
                Kit.Actions(
                    Kit.SecondaryButton("RerollVideo", "training_reroll_video", out var video, "play-circle-outline"),
                    Kit.Button("RerollCoins", ButtonKind.Secondary, out var coins,
                        Kit.Icon("dice-multiple", Metrics.SmallIcon),
                        Kit.Label("Price", out var price, Typography.Button),
                        Kit.Icon(CommonSprites.Coins, Metrics.SmallIcon)),
                    Kit.PrimaryButton("Start", "training_start", out var start, "whistle")),
                Kit.Shape("Cover", Palette.Background, Metrics.ControlRadius,
                        Kit.Row(Gap.Small, Kit.Icon("check-decagram", Metrics.LargeIcon, Palette.Good), Kit.Text("training_done", Typography.Title))
                            .Pin(Pivot.Top, Gap.Large))
                    .Translucent(0.55f)
                    .Fill()
                    .As(out var cover))
            .Width(CardWidth)
            .With(new TweenAlpha { From = 0, Duration = Metrics.QuickMotion });
        // Hands over the widgets collected above. The form icon goes into the property called
        // from, which the renderer colours by the training's form change.
        renderer = new TrainingRenderer
        {
            requiredItems = items,
            requiredItemTemplate = RequiredItem,
            noItemsNote = nothing,
            dropSlots = slots,
            headline = headline,
            type = type,
            fieldPlayerTemplate = PlacedPlayer,
            startButton = start,
            rerollVideoButton = video,
            rerollCoinsButton = coins,
            rerollCoinsPrice = price,
            cover = cover,
            emptyReflection = reflection,
            xpProgress = marks,
            from = form,
            freshness = freshness,
            morale = morale,
            activeStatusColor = Palette.Good,
            inactiveStatusColor = Palette.Faint,
        };
        // The renderer sits on the outer row, above card and slots. A dropped player's card
        // therefore finds it as a listener when it searches upwards from the slot, and a renderer
        // without data hides the whole row.
        return Kit.Row(Gap.None, card).Justify(Align.Center).Named($"Training{index}").With(renderer);
    }

    /// <summary>
    /// Built white, since TrainingRenderer sets the colour through the widget returned here,
    /// depending on whether the training has this effect.
    /// </summary>
    private static SceneObject Effect(string name, string icon, string tooltip, out Widget widget) =>
        Kit.Icon(icon, Metrics.Icon, Color.White).Named(name).Tooltip(tooltip).Get(out widget);

    /// <summary>
    /// The container lies on the slot itself, so a drop anywhere on the slot finds it, while Target
    /// sends the cards into the Place area. The label stays outside Place, so clearing the cards
    /// there leaves it alone.
    /// </summary>
    private static SceneObject Slot(int index, out TrainingDropSlotRenderer slot) =>
        Kit.Shape($"Slot{index}", Palette.Raised, Metrics.ControlRadius,
                Kit.Label("Label", out _, Typography.Section).Pin(Pivot.Center).Tinted(Palette.Muted),
                Kit.Area("Place").Fill().As(out var place))
            .Size(SlotWidth, SlotHeight)
            .Border(Palette.Faint)
            .Hittable()
            .With(new DragDropContainer { Target = place })
            .With(new TrainingDropSlotRenderer(), out slot);

    /// <summary>
    /// The name is set by a callback when an item is broadcast to the card, so the same tree serves
    /// for the fixed cards and for the flying copies.
    /// </summary>
    private static SceneObject BuildRequiredItem() =>
        Kit.Column(Gap.Tiny,
                ItemTemplates.FramedIcon(ItemSize),
                Kit.Label("Name", out var name, Typography.Small).Shows<InventoryItemVO>(item => name.Text = ItemTexts.NameOf(item.id)))
            .Items(Align.Center);

    /// <summary>
    /// Builds the card that FieldPlayerTrainingDragNDropRenderer fills. Markup is turned off for
    /// the name, so that characters in a player's name which look like tags are shown as they are.
    /// The card is smaller than the slot by Gap.Small in both directions, which leaves the slot's
    /// border visible around it.
    /// </summary>
    private static SceneObject BuildPlacedPlayer() =>
        Kit.Shape("PlacedPlayer", Palette.Surface, Metrics.ControlRadius,
                Kit.Column(Gap.Tiny,
                        Kit.Row(Gap.Small,
                            Kit.Label("Position", out var position, Typography.Chip),
                            Kit.Spacer(),
                            Kit.Label("Strength", out var strength, Typography.Amount)),
                        FieldPlayerCells.Portrait(64),
                        Kit.Label("Name", out var name, Typography.Small).Configure<Label>(label => label.UsesMarkup = false))
                    .Items(Align.Center)
                    .Padding(Gap.Small)
                    .Fill(),
                Kit.Icon("crown", Metrics.SmallIcon, Palette.Gold).Named("MaxLevel").Pin(Pivot.TopRight, Gap.Tiny).As(out var max))
            .Size(SlotWidth - Gap.Small, SlotHeight - Gap.Small)
            .Border(Palette.Accent)
            .Shadow()
            .Hittable()
            .With(new FieldPlayerTrainingDragNDropRenderer { position = position, strength = strength, playerName = name, maxLevelReached = max });
}
