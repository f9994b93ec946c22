/*
 * Builds the deck screen's object trees in code: the hand with its count and capacity bars on top,
 * the table of all cards below. Deck passes HandSlot and InventoryRow as templates to the list
 * views, which create an element per entry. Each element finds the card renderers beneath it and
 * hands them its card, so a template only has to attach renderers, not fill them. Face, Stress and
 * Effects are the shared pieces from which slots and rows are put together.
 */
using com.brambleworks.pitchdesk.mvcs.deck.view.ui;
using com.brambleworks.pitchdesk.mvcs.deck.view.ui.renderer;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using Generated.Tallis.Modules.Deck;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using Target = Generated.Tallis.Modules.Deck.Target;

namespace com.brambleworks.pitchdesk.mvcs.deck.view.templates;

/// <summary>The hand of match cards above the list of all cards.</summary>
public static class DeckTemplates
{
    private const int HandCardHeight = 280;
    private const int InventoryRowHeight = 184;
    private const int ThumbSize = 128;
    private const int MostHandSlots = 6;
    private const int StressPips = 4;
    private const int PreviewWidth = 200;

    /// <summary>
    /// Shared by the value, type and scope renderers of each effect frame, so that one effect has
    /// one colour throughout. A target without an entry here gives no colour, and the value label
    /// then stays empty.
    /// </summary>
    private static readonly TargetConfig Sides = new() { [Target.User] = Palette.Good, [Target.Opponent] = Palette.DangerText };

    /// <summary>
    /// The out variables hand the freshly built bars and label to the views that drive them, so
    /// each widget must be created before the With that uses it.
    /// </summary>
    public static SceneObject Deck() =>
        Kit.Column(Gap.None,
            Kit.Column(Gap.Small + Gap.Tiny,
                    Kit.Row(Gap.Medium,
                        Kit.Section("deck_hand").Flex(),
                        Kit.SegmentBar("HandCount", out var count, MostHandSlots).Width(PreviewWidth).With(new DeckPreviewView { bar = count })),
                    Kit.Column(Gap.None,
                        Kit.Row(Gap.Small).Height(HandCardHeight).With(new UIDeckList { instantiateElementsViaCoroutine = false }))
                        .Named("Hand")
                        .With(new DeckListView { listElementPrefab = new Template("HandSlot", HandSlot) }),
                    Kit.Row(Gap.Medium,
                            Kit.Label("Free", out var free, Typography.Small),
                            Kit.AnimatedBar("Bar", out var bar, Palette.Info).Flex())
                        .Named("Capacity")
                        .With(new MatchCardCapacityView { label = free, progressBar = bar }))
                .Padding(Gap.Large, Gap.Medium),
            Kit.Divider(),
            Kit.Table("CardInventory",
                    new MatchCardInventoryListView { listElementPrefab = new Template("Card", InventoryRow) },
                    new UIMatchCardInventoryList(),
                    "deck_no_cards")
                .RowHeight(InventoryRowHeight));

    /// <summary>A card's picture, name and effects. Its list must provide <see cref="GetItemByCard"/>.</summary>
    public static SceneObject CardFace(string name) =>
        Face(name, Metrics.LargeIcon,
            Kit.Label("Name", out _, Typography.Chip).TextAt(Pivot.Center).AlignSelf(Align.Stretch).With(new MatchCardNameRenderer()),
            Effects());

    /// <summary>
    /// A slot holds both its looks at once. MatchCardPresentRenderer shows the face only with a
    /// card and MatchCardEmptyStateRenderer shows the plus only without one, so exactly one of them
    /// is visible after each render.
    /// </summary>
    private static SceneObject HandSlot()
    {
        // Created ahead of the tree because the click handler needs it, and attached to the root
        // at the end so that its search for renderers covers both looks.
        var element = new MatchCardListElement();
        var card = CardFace("Face").Clickable(out var remove).Tooltip("deck_remove_hint").With(new MatchCardPresentRenderer());
        remove.OnClick.Add(element.OnRemoveCard);
        return Kit.Stack(
                Kit.Shape("Empty", Palette.Background, Metrics.ControlRadius, Kit.Icon("plus", color: Palette.Faint))
                    .Border(Palette.Line)
                    .Fill()
                    .With(new MatchCardEmptyStateRenderer()),
                card.Add(Kit.Icon("close", Metrics.SmallIcon, Palette.Muted).Pin(Pivot.TopRight, Gap.Small)).Fill())
            .Height(HandCardHeight)
            .Flex()
            .With(element);
    }

    private static SceneObject InventoryRow()
    {
        var element = new MatchCardInventoryListElement();
        // The thumbnail gets no captions, unlike CardFace, since name, stress and description have
        // their own column here.
        var row = Kit.PlainTableRow(
            Face("Face", Metrics.Icon + Gap.Small)
                .Size(ThumbSize)
                .Add(Kit.Chip("Count", Palette.Text, out _).Width(Metrics.Icon).Pin(Pivot.BottomRight, -Gap.Tiny)
                    .With(new MatchCardCountRenderer())),
            Kit.Column(Gap.None,
                    Kit.Row(Gap.Small, Kit.Label("Name", out _, Typography.Strong).With(new MatchCardNameRenderer()), Stress()),
                    Kit.Label("Description", out _, Typography.Small).Lines(2).With(new MatchCardDescriptionRenderer()))
                .Flex(),
            Kit.Amount("Weight", "weight", out _).With(new MatchCardWeightRenderer()),
            Kit.IconButton(TutorialTargets.CardAdd, "plus", out var add, ButtonKind.Secondary));
        add.OnClick.Add(element.OnAddCard);
        // The renderer needs the button to disable it at a count of 0. As disableColliders stays
        // false, a full hand alone does not disable it.
        return row.With(element, new MatchCardAvailableRenderer { button = add });
    }

    /// <summary>
    /// Plate and icon go to MatchCardFace, which draws an inventory item. MatchCardIconRenderer
    /// must sit on the same object, because it looks the item up by card and passes it to the item
    /// renderer beside it.
    /// </summary>
    private static SceneObject Face(string name, int iconSize, params IEnumerable<SceneObject> captions) =>
        Kit.Shape(name, Color.White, Metrics.ControlRadius,
                Kit.Column(Gap.Tiny, [Kit.Sprite("Picture", out var icon, iconSize), .. captions])
                    .Padding(Gap.Tiny)
                    .Items(Align.Center)
                    .Justify(Align.Center))
            .Get(out Box plate)
            .With(new MatchCardFace { plate = plate, icon = icon }, new MatchCardIconRenderer());

    private static SceneObject Stress()
    {
        // The renderer shows the pips whose index is below ten times the absolute stress: 0.25
        // gives 2.5 and lights three. Anything above 0.3 lights all four, so stronger stress looks
        // the same.
        SceneObject[] pips = [.. Enumerable.Range(0, StressPips).Select(_ => Kit.Icon("lightning-bolt", Gap.Medium))];
        return Kit.Row(Gap.None, pips)
            .Named("Stress")
            .Tooltip("deck_stress_hint")
            .With(new MatchCardStressRenderer { pips = [.. pips.Select(pip => pip.GetComponent<Widget>()!)] });
    }

    private static SceneObject Effects()
    {
        // Two frames mean that at most two effects are drawn. The renderer fills them in sorted
        // order and drops the rest; a frame left over gets null and hides itself.
        SceneObject[] frames = [EffectFrame(), EffectFrame()];
        return Kit.Column(Gap.None, frames).Named("Effects").With(new MatchCardEffectsRenderer { effectFrames = frames });
    }

    /// <summary>
    /// Lays out one effect as kind, value and scope, from first child to last. Mark adds its sprite
    /// to the frame as a side effect, so the order of these statements is the order on screen.
    /// </summary>
    private static SceneObject EffectFrame()
    {
        var frame = Kit.Row(Gap.Tiny).Named("Effect");
        var kinds = new EffectConfig
        {
            [Effect.DataOneofCase.StrengthChange] = Mark("arm-flex"),
            [Effect.DataOneofCase.FreshnessChange] = Mark("battery-70"),
            [Effect.DataOneofCase.StressChange] = Mark("lightning-bolt"),
        };
        frame.Add(Kit.Label("Value", out _, Typography.Chip).With(new MatchCardEffectValueLabelRenderer { targetConfig = Sides }));
        // Lineup and AllPlayers use the same icon but need a sprite each. ShowOnly switches every
        // entry on or off in turn, so with a shared sprite the entry handled last would undo the
        // one before.
        var scopes = new ScopeConfig
        {
            [Scope.ActivePlayer] = Mark("account"),
            [Scope.ActivePositionGroup] = Mark("account-multiple"),
            [Scope.Lineup] = Mark("account-group"),
            [Scope.AllPlayers] = Mark("account-group"),
        };
        return frame.With(
            new MatchCardEffectExistsRenderer(),
            new MatchCardEffectTypeRenderer { effectConfig = kinds, targetConfig = Sides },
            new MatchCardEffectScopeRenderer { scopeConfig = scopes, targetConfig = Sides });

        // Returns the sprite that it has just added, so that the config maps a key to this frame's
        // own sprite and frames do not disturb each other.
        Sprite Mark(string icon)
        {
            frame.Add(Kit.Sprite("Mark", out var sprite, Gap.Medium, icon));
            return sprite;
        }
    }
}
