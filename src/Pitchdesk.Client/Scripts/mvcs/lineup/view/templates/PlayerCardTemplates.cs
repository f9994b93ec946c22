/*
 * Supplies the templates for a slot on the pitch and for the two kinds of player card, which
 * PitchTemplate passes to its side. Both kinds come from Card and differ in border colour and in
 * whether they can be dragged. Each builder creates the widgets first and then gives them to a
 * renderer or slot component that drives them. Most indicators and tweens start inactive or
 * disabled and wait for that component.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.view.templates;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.lineup;
using com.brambleworks.pitchdesk.mvcs.lineup.view.ui;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.lineup.view.templates;

/// <summary>A slot on the pitch and the player's card that stands in it.</summary>
public static class PlayerCardTemplates
{
    /// <summary>
    /// A template holds a factory, so nothing is built at this point, and the widgets captured
    /// during one run belong to that one slot or card.
    /// </summary>
    public static readonly Template Slot = new("Slot", BuildSlot);
    /// <summary>
    /// Handle gets no template here because the card on the pitch is itself what is dragged.
    /// </summary>
    public static readonly Template OwnCard = new("PlayerCard", () => Card(Palette.OwnSide).Hittable().With(Handle(null)));
    /// <summary>
    /// Has no drag handle and is not made hittable, so the opponent's players cannot be moved.
    /// </summary>
    public static readonly Template OpponentCard = new("PlayerCard", () => Card(Palette.Opponent));

    private const int Width = 196;
    private const int Height = 232;
    private const int PortraitSize = 168;
    private const int ChemistryPips = 3;
    private const int PipSize = 12;
    /// <summary>
    /// Shared by the slot's glide, the card's pulse and the renderer's popup, so a change here
    /// alters all three.
    /// </summary>
    private const float GlideTime = 0.4f;
    private const float FlashTime = 1.2f;
    /// <summary>
    /// Used once for a dragged card and squared for the pulse, so raising it enlarges the pulse
    /// more strongly.
    /// </summary>
    private const float LiftScale = 1.12f;
    private const float SlotOpacity = 0.45f;

    /// <summary>Lets a list's row be pulled out sideways as a card.</summary>
    public static UIFieldPlayerDragNDrop ListHandle() => Handle(OwnCard);

    /// <summary>
    /// With a template, the drag pulls out a copy and is limited to the horizontal axis, which
    /// leaves vertical movement to the list's scrolling. Without one, the drag is free in both
    /// directions.
    /// </summary>
    private static UIFieldPlayerDragNDrop Handle(Template? copy) =>
        new() { dragPrefab = copy, dragScale = LiftScale, Restriction = copy is null ? null : Axis.Horizontal };

    private static SceneObject BuildSlot()
    {
        // The slot component comes last because it needs the label and the boost icon. Its map
        // pairs the icon with float.Epsilon, the smallest float above zero, so that as a threshold
        // any positive boost meets it. The negative right inset places the icon outside the slot
        // by its own width. The anchor tween starts disabled, so a slot does not glide merely by
        // being created.
        var slot = Kit.Area("Slot",
                Kit.Shape("Place", Palette.Background, Metrics.ControlRadius).Translucent(SlotOpacity)
                    .Border(Color.White.WithAlpha(SlotOpacity)).Fill(),
                Kit.Label("Position", out _, Typography.Title).With(new UIExtendedLocalize(), out var label).Pin(Pivot.Center),
                Kit.Icon("chevron-double-up", Metrics.Icon, Palette.Gold).Tooltip("lineup_boost_hint")
                    .Pin(Pivot.TopRight, new Insets(Right: -Metrics.Icon))
                    .As(out var boost))
            .Size(Width, Height)
            .Clickable(out var button)
            .With(new DragDropContainer(), new TweenAnchor { Duration = GlideTime, Curve = Curve.EaseInOut, Enabled = false })
            .With(new UiFieldPlayerSlot { label = label, boostedPositionIndicatorMap = { [boost] = float.Epsilon } }, out var marker);
        // Attached after the chain, since both the button and the marker come out of it.
        button.OnClick.Add(marker.OnButtonClick);
        return slot;
    }

    private static SceneObject Card(Color side)
    {
        // Grows to 1.12 times 1.12, about 1.25 of the normal size. It stays disabled here and is
        // wrapped in the tween group that the renderer receives as its update animation.
        var pulse = new TweenScale { To = Vector3.One * LiftScale * LiftScale, Curve = Curve.Pulse, Duration = GlideTime, Enabled = false };
        // The renderer at the end receives the captured widgets, so each must be built above it.
        // The portrait is narrowed by an outline on both sides to stay within the border, while
        // negative insets let the marks and chemistry plates overhang the edge. Markup is off for
        // the name, so that characters in a player's name are shown as text and not read as tags.
        // Freshness and injury marks share one spot, as do the two arrows, so one would cover the
        // other if both were shown.
        return Kit.Shape("PlayerCard", Palette.Surface, Metrics.ControlRadius,
                FieldPlayerCells.Portrait(PortraitSize).Width(Width - (2 * Metrics.Outline)).Pin(Pivot.Top, Metrics.Outline),
                Kit.Shape("StrengthPlate", Palette.Background, Gap.Tiny + Metrics.Outline,
                        Kit.Label("Strength", out var strength, Typography.Amount).With(pulse))
                    .Translucent()
                    .Padding(Gap.Tiny, Gap.None)
                    .Pin(Pivot.TopLeft, Metrics.Outline),
                Kit.Label("Position", out _, Typography.Chip).Shadow(Gap.Tiny).With(new UIExtendedLocalize(), out var position)
                    .Pin(Pivot.TopRight, new Insets(Top: Gap.Tiny, Right: Gap.Tiny + Metrics.Outline)),
                Kit.Label("Name", out var name, Typography.Small).Tinted(Palette.Text).TextAt(Pivot.Center)
                    .Configure<Label>(label => label.UsesMarkup = false)
                    .Pin(Pivot.Bottom, Gap.Small + Metrics.Outline)
                    .FillWidth(Gap.Tiny),
                Kit.AnimatedBar("Freshness", out var freshness).Height(Gap.Tiny)
                    .Pin(Pivot.Bottom, Gap.Tiny + Metrics.Hairline).FillWidth(Gap.Small),
                Mark("LowFreshness", "battery-alert", Palette.Warning, out var tired),
                Mark("Injury", "medical-bag", Palette.Danger, out var injured),
                TacticSkill(),
                Chemistry("LeftChemistry", out var left).Pin(Pivot.Top, -Gap.Small),
                Chemistry("RightChemistry", out var right).Pin(Pivot.Bottom, -Gap.Small),
                Arrow("Stronger", "arrow-up-bold", Palette.Good, out var stronger),
                Arrow("Weaker", "arrow-down-bold", Palette.DangerText, out var weaker),
                Kit.Shape("Changed", Color.White, Metrics.ControlRadius).Translucent(0).Border(Color.White, Gap.Tiny)
                    .Fill().Get(out Widget changed))
            .Size(Width, Height)
            .Border(side)
            .Shadow()
            .With(new TweenGroup { tweens = [pulse], Enabled = false }, out var update)
            .With(new PlayerLineupElementRenderer
            {
                strength = strength,
                position = position,
                playerName = name,
                freshnessProgress = freshness,
                lowFreshness = tired,
                injuryIndicator = injured,
                leftChemistry = left,
                rightChemistry = right,
                updateAnim = update,
                strengthIncreasedIndicator = stronger,
                strengthDecreasedIndicator = weaker,
                playerChangedIndicator = changed,
                indicatorTweenDuration = Metrics.QuickMotion,
                popupDuration = GlideTime,
            });
    }

    /// <summary>
    /// Starts inactive, and the caller receives the widget to switch it on. The icon's colour is
    /// derived from the plate's, so a new plate colour needs no second change.
    /// </summary>
    private static SceneObject Mark(string name, string icon, Color color, out Widget mark) =>
        Kit.Shape(name, color, Box.Round, Kit.Icon(icon, Metrics.SmallIcon, Palette.InkOn(color)))
            .Size(Metrics.Icon)
            .Pin(Pivot.Right, -Gap.Small)
            .Get(out mark)
            .Inactive();

    /// <summary>
    /// Has a renderer of its own, which gets both the icon and the plate, so the card's renderer
    /// needs no reference to it.
    /// </summary>
    private static SceneObject TacticSkill() =>
        Kit.Shape("TacticSkill", Palette.Background, Box.Round, Kit.Sprite("Icon", out var icon, Metrics.SmallIcon))
            .Size(Metrics.Icon)
            .Pin(Pivot.Left, -Gap.Small)
            .Get(out Widget plate)
            .With(new UIFieldPlayerSimpleTacticSkillRenderer { icon = icon, backgrond = plate })
            .Inactive();

    private static SceneObject Chemistry(string name, out ChemistryRenderer renderer)
    {
        // Put into an array at once because the pips are used twice, as children of the row and as
        // the renderer's weights. A lazy sequence would build a second set of three, and the
        // renderer would then colour pips that are not on the card.
        SceneObject[] pips = [.. Enumerable.Range(0, ChemistryPips).Select(_ => Kit.Shape("Pip", Palette.Ink, Box.Round).Size(PipSize))];
        return Kit.Shape(name, Palette.Line, Box.Round, Kit.Row(Metrics.Outline, pips))
            .Padding(PipSize, PipSize / 2)
            .Get(out Widget plate)
            .With(new ChemistryRenderer { weights = [.. pips.Select(pip => pip.GetComponent<Widget>()!)], background = plate }, out renderer)
            .Inactive();
    }

    /// <summary>
    /// Sits left of the card by the width of the icon. The tween is handed out under its base type,
    /// so the renderer does not depend on the kind of animation, and it stays disabled until it is
    /// started.
    /// </summary>
    private static SceneObject Arrow(string name, string icon, Color color, out Tween flash) =>
        Kit.Icon(icon, Metrics.Icon, color)
            .Named(name)
            .Pin(Pivot.TopLeft, new Insets(Left: -Metrics.Icon))
            .With<Tween>(new TweenAlpha { From = 0, Curve = Curve.Pulse, Duration = FlashTime, Enabled = false }, out flash);
}
