/*
 * Builds the small scene objects that show one aspect of a player, by combining Kit widgets with
 * renderer components that fill them once a player is bound. Every call makes a new object with
 * its own renderers, which is why FieldPlayerColumns can pass these methods on as cell factories.
 * Text, Condition, Icons and Slot are the shared builders; the last two hand their inner widgets
 * back through out parameters, so that the caller can wire them to a renderer. Several cells also
 * attach a sort key with SortsBy, next to the renderer whose value it orders.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.view;
using com.brambleworks.pitchdesk.mvcs.game.view.ui;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer.stateUtil;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Squad;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using ItemType = Generated.Tallis.Modules.Inventory.Type;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer.view.templates;

/// <summary>The pieces that show a player in a row or on a card. Each holds renderers that want the player.</summary>
public static class FieldPlayerCells
{
    private const int PortraitSize = 92;
    private const int SlotSize = 72;
    /// <summary>
    /// Sets both the number of status icons and the number of skill slots, so a change here resizes
    /// Status and Skills together.
    /// </summary>
    private const int MostIcons = 4;
    private const int MostWounds = 5;

    /// <summary>A selectable row that takes the given items.</summary>
    public static SceneObject Row(IReadOnlyList<ItemType>? droppable = null) =>
        Kit.ListRow("Row").Translucent(0).Selectable(out _).With(
            new UIFieldPlayerListElement { itemTypesThatCanBeDropedHere = droppable ?? [] },
            new UIListElementSelector(),
            new TweenAlpha { From = 0, Duration = Metrics.QuickMotion, Enabled = false });

    /// <summary>A table of players whose rows appear quickly one after another.</summary>
    public static SceneObject Table(string name, ListView<FieldPlayerVO> view, string emptyKey, params ListViewConfiguration[] sets)
    {
        // A view that already has a row template keeps it, so the dropping of consumables is set
        // up here only for the default row.
        view.listElementPrefab ??= new Template("Row", () => Row(FieldPlayerListBoostRenderer.Consumables));
        return Kit.Table(name, view, new UIFieldPlayerList { animationStartDelay = 0, animationTweenDelay = 0.02f }, emptyKey, sets);
    }

    public static SceneObject Position() => Kit.Chip("Position", Palette.Midfield, out _).With(new FieldPlayerBestPositionRenderer());

    public static SceneObject Portrait(int size = PortraitSize) => Kit.Portrait("Portrait", out _, size);

    public static SceneObject Name() =>
        Kit.Row(Gap.Tiny,
            Text(new FieldPlayerFirstNameRenderer()).Named("FirstName"),
            Text(new FieldPlayerLastNameRenderer(), Typography.Strong).Named("LastName"));

    /// <summary>
    /// 54 by 36 has the same 3:2 shape as the 60 by 40 canvas in Flags, so a flag is scaled down
    /// without being distorted.
    /// </summary>
    public static SceneObject Flag() => Kit.Sprite("Flag", out _).Size(54, 36).With(new FieldPlayerCountrySpriteRenderer());

    public static SceneObject Status() =>
        Icons("Status", MostIcons, null, out var sprites).With(new FieldPlayerStatusRenderer { sprites = sprites });

    /// <summary>Shows where his next skill can be unlocked with an item the manager owns. Its list binds the check.</summary>
    public static SceneObject SkillReady() =>
        Kit.Icon("arrow-up-bold-circle", Metrics.SmallIcon, Palette.Accent)
            .Named("SkillReady")
            .Tooltip("squad_skill_ready")
            .With(new FieldPlayerActivatableSlotIndicator());

    /// <summary>
    /// The labels are built first, as arguments of the row, so label and boost are already assigned
    /// when the renderer's initializer reads them. The boost component sits on the bonus label,
    /// while the renderer that drives both sits on the row.
    /// </summary>
    public static SceneObject Strength() =>
        Kit.Row(Gap.Tiny,
                Kit.Label("Strength", out var label, Typography.Value),
                Kit.Label("Bonus", out var bonus, Typography.Chip).With(new UIStrengthBoost { label = bonus }, out var boost))
            .With(new FieldPlayerStrengthRenderer { label = label, showBoostSeperate = true, strengthBoost = boost });

    public static SceneObject Potential() => Kit.Stars("Potential", out _).With(new FieldPlayerPotentialRenderer());

    public static SceneObject Freshness() =>
        Condition(FieldPlayerStateIconRenderer.FieldPlayerValue.freshnes, new FieldPlayerFreshnesBarRenderer());

    public static SceneObject Form() =>
        Condition(FieldPlayerStateIconRenderer.FieldPlayerValue.form, new FieldPlayerFormBarRenderer())
            .SortsBy<FieldPlayerVO>(player => player.form);

    public static SceneObject Morale() =>
        Condition(FieldPlayerStateIconRenderer.FieldPlayerValue.morale, new FieldPlayerMoraleBarRenderer())
            .SortsBy<FieldPlayerVO>(player => player.moral);

    /// <summary>
    /// The sort key is the player's full wound count, which the five marks do not cap: players with
    /// six and seven wounds still sort apart.
    /// </summary>
    public static SceneObject Wounds() =>
        Icons("Wounds", MostWounds, FieldPlayerSprites.Wound, out var marks)
            .With(new FieldPlayerInjuryWoundCountRenderer { woundIndicators = marks, inactiveAlpha = 0.15f })
            .SortsBy<FieldPlayerVO>(player => player.wounds);

    /// <summary>The injury's icon, its name and the time left; empty while the player is fit.</summary>
    public static SceneObject Injury()
    {
        // One handler serves two purposes: it is attached to the outer row below, and its HasState
        // decides whether a newly bound player's details are shown.
        var injured = new IsInjuredStateHandler();
        // Only this inner row is switched on and off. The outer row, which carries the handler and
        // the sort key, is not deactivated here, so it can still react while the details are
        // hidden.
        var details = Kit.Row(Gap.Small,
            Kit.Sprite("Icon", out _).With(new FieldPlayerInjuryIconRenderer()),
            Kit.Column(Gap.None,
                Text(new FieldPlayerInjuryTypeRenderer()).Named("InjuryType"),
                Text(new FieldPlayerInjuryTimerRenderer(), Typography.Small).Named("TimeLeft")));
        // A state change only hides the details; showing them again takes the callback given to
        // Shows, which checks the player afresh.
        injured.stateChanged.AddListener(() => details.SetActive(false));
        // The end time is negated so that the longest injury comes first in ascending order: end
        // times of 500 and 900 give -500 and -900, and a fit player's 0 comes after both. The
        // injury is read only when IsInjured is true, which must therefore imply that it is not
        // null.
        return Kit.Row(Gap.None, details.Named("Injury"))
            .With(injured)
            .Shows<FieldPlayerVO>(player => details.SetActive(injured.HasState(player)))
            .SortsBy<FieldPlayerVO>(player => player.IsInjured(GameTimer.Now) ? -player.injury!.endTime : 0);
    }

    public static SceneObject Skills()
    {
        // The lambda runs once for each slot, so every skill renderer gets its own plate and icon.
        var row = Kit.Row(Gap.Tiny, Enumerable.Range(0, MostIcons).Select(_ =>
            Slot("Skill", "soccer", out var plate, out var icon)
                .With(new FieldPlayerSkillRenderer { background = plate, icon = icon })));
        // The renderers are collected from the finished row because Select is lazy: running the
        // query again would create a second set of slots that are not in the row.
        return row.With(new FieldPlayerTacticSkillsRenderer { skillRenderer = row.GetComponentsInChildren<FieldPlayerSkillRenderer>() });
    }

    /// <summary>
    /// The plate goes to the renderer as its background, while the callback tints the arrow
    /// according to the active flag and ignores its first argument. Any side other than Left gets
    /// the right arrow.
    /// </summary>
    public static SceneObject Chemistry(ChemistryTypes side) =>
        Kit.Stack(Slot($"Chemistry{side}", side == ChemistryTypes.Left ? "arrow-left-bold" : "arrow-right-bold", out var plate,
            out var icon))
            .Size(SlotSize)
            .With(new FieldPlayerChemistryRenderer
            {
                type = side,
                background = plate,
                chemistryRenderer = (_, active) => icon.Color = active ? Palette.Ink : Palette.Muted,
            });

    /// <summary>A label that a renderer fills. Names may be typed by players, so it shows no markup.</summary>
    public static SceneObject Text(Component renderer, TextLook? look = null) =>
        Kit.Label("Text", out _, look).Configure<Label>(label => label.UsesMarkup = false).With(renderer);

    // The colouring comes last, so that it wins over the bar's own.
    private static SceneObject Condition(FieldPlayerStateIconRenderer.FieldPlayerValue value, Component bar)
    {
        // The kind of bar follows from the renderer's type: one derived from
        // FieldPlayerConditionBarRenderer gets an animated bar, any other a plain one. The value's
        // name becomes the name of the object.
        var cell = (bar is FieldPlayerConditionBarRenderer ? Kit.AnimatedBar($"{value}", out _) : Kit.Bar($"{value}", out _))
            .Get(out ProgressBar progress);
        progress.Foreground.Color = Palette.Warning;
        // The bar's own fill is passed as the icon, so the state renderer colours the bar instead
        // of a separate picture.
        return cell.Flex().MaxWidth(200).With(bar, new FieldPlayerStateIconRenderer { icon = progress.Foreground, fpValue = value });
    }

    private static SceneObject Icons(string name, int count, string? icon, out List<Sprite> sprites)
    {
        // The sprites are read back from the built row, so the list holds the very objects on
        // display. A null icon is passed on for a row whose renderer picks the pictures, as in
        // Status.
        var row = Kit.Row(Gap.Tiny, Enumerable.Range(0, count).Select(_ => Kit.Sprite("Icon", out var _, Metrics.SmallIcon, icon)));
        sprites = row.GetComponentsInChildren<Sprite>();
        return row.Named(name);
    }

    /// <summary>
    /// Returns the plate and its inner icon separately, so that a renderer can change the
    /// background and the picture independently.
    /// </summary>
    private static SceneObject Slot(string name, string icon, out Widget plate, out Sprite sprite) =>
        Kit.Shape(name, Palette.Line, Metrics.ControlRadius, Kit.Sprite("Icon", out sprite, Gap.Large, icon)).Size(SlotSize)
            .Get(out plate);
}
