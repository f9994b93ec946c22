/*
 * Builds the half-time part of the live match: a bar of three choices, and the substitution and
 * tactics panels that two of them open. HalfTime makes the bar before the panels, because the
 * input views of the panels take the bar's buttons as their expand buttons. Bench makes the pitch
 * side first and passes its lineup view to BenchCard, so that the list of substitutes works on the
 * same lineup. References travel upwards through out parameters: a builder creates a widget, and
 * its caller wires it to a view. The panels' tweens are created disabled and handed to views to
 * run.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.view.templates;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.game.view.ui;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.lineup;
using com.brambleworks.pitchdesk.mvcs.lineup.view.templates;
using com.brambleworks.pitchdesk.mvcs.lineup.view.ui;
using com.brambleworks.pitchdesk.mvcs.livematch.view.bench;
using com.brambleworks.pitchdesk.mvcs.livematch.view.inputs;
using com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;
using com.brambleworks.pitchdesk.mvcs.tactics.view.templates;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.templates;

public static partial class MatchPanels
{
    private const int BenchRowHeight = 84;
    private const int TacticsWidth = 1500;
    private const float MiniCardScale = 0.8f;
    private const float TrashOpacity = 0.94f;

    // The cards run in while the panel fades in, and are all in place soon after.
    private static readonly TimeSpan RunIn = TimeSpan.FromSeconds(0.5);

    /// <summary>
    /// The name shares its cell with three icons, and each icon carries its own renderer, so the
    /// injury, wrong position and pending substitution marks are independent of one another and can
    /// stand side by side.
    /// </summary>
    private static readonly TableColumn MatchName = Kit.TableColumn("column_player", 5, () =>
        Kit.Row(Gap.Small,
            FieldPlayerCells.Name(),
            Kit.Icon(FieldPlayerSprites.Cross, Metrics.SmallIcon).With(new InjuredStateRenderer()),
            Kit.Icon("alert", Metrics.SmallIcon, Palette.Warning).With(new FieldPlayerWrongPositionIndicator()),
            Kit.Icon("swap-horizontal", Metrics.SmallIcon, Palette.Info).With(new FieldPlayerMatchPendingSubIndicator())));

    /// <summary>
    /// Used for the table of players on the pitch; the bench table takes
    /// FieldPlayerColumns.Position instead. Its key has to stay PositionKey, since the on-pitch
    /// list names that same key as its default sort header.
    /// </summary>
    private static readonly TableColumn MatchPosition = Kit.TableColumn(FieldPlayerColumns.PositionKey, 1, () =>
        Kit.Chip("Position", Palette.Midfield, out _).With(new FieldPlayerLineupPositionRenderer()));

    private static readonly TableColumn MatchStrength = Kit.TableColumn("column_strength", 1.5f, () =>
        FieldPlayerCells.Text(new FieldPlayerMatchStrengthRenderer(), Typography.Amount));

    /// <summary>
    /// The cell holds a bar and no text, so the column states its sort value itself: the player's
    /// freshnes field.
    /// </summary>
    private static readonly TableColumn MatchFreshness = Kit.TableColumn("column_freshness", 1.8f, () =>
        Kit.AnimatedBar("Freshness", out var bar).Flex().With(new FieldPlayerMatchFreshnessRenderer { bar = bar })
            .SortsBy<FieldPlayerVO>(player => player.freshnes));

    // A chosen card shows its strength on the accent, as a chosen slot shows its frame.
    private static readonly Template MiniCard = new("PlayerCard", () =>
    {
        // The card is built before the highlight because the highlight needs widgets from inside
        // it. The plate is looked up by the name "StrengthPlate", and the null check is silenced,
        // so renaming it in OwnCard breaks the building of this card and not the compile.
        var card = PlayerCardTemplates.OwnCard.Build();
        return card.With(new LineupFadeInTween()).With(new PlayerLineupHighlight
        {
            root = card.GetComponent<Widget>()!,
            background = card.FindDescendant("StrengthPlate")!.GetComponent<Widget>()!,
            defaultBackgroundColor = Palette.Background,
            selectedBackgroundColor = Palette.Accent,
        });
    });

    /// <summary>
    /// Returns the panels and hands the bar out separately, because the two are placed in different
    /// layers. The caller has to put both into the scene: the panels open through buttons that sit
    /// on the bar.
    /// </summary>
    private static SceneObject HalfTime(out SceneObject bar)
    {
        // The ready button and the waiting text stand in the same row and go to one input view,
        // which has both at hand to swap one for the other.
        bar = Kit.Card("HalfTime", "match_half_time_hint",
                Kit.Actions(
                    Kit.SecondaryButton("Substitutions", "match_substitutions", out var substitutions, "swap-horizontal"),
                    Kit.SecondaryButton("ChangeTactics", "match_change_tactics", out var tactics, "strategy"),
                    Kit.PrimaryButton("Ready", "match_ready", out var ready, "whistle"),
                    Kit.Title("match_waiting_for_opponent").Centered().As(out var waiting)))
            .Justify(Align.Center).Hittable().Fill()
            .With(new LiveMatchReadyInputView { button = ready, message = waiting });

        // The order inside the chain matters: Fading and Sliding create the tweens, and the input
        // view attached after them receives those same instances. The tactics panel has a fade but
        // no slide, so its view gets one tween.
        var panels = Kit.Area("HalfTimePanels",
                Bench(out var close, out var lineup).Fading(out var benchFade).Sliding(out var slideIn, out var slideOut)
                    .With(new LiveMatchSubstitutionInputView
                    {
                        tween = benchFade,
                        expandButton = substitutions,
                        slideIn = slideIn,
                        slideOut = slideOut,
                    }, out var bench),
                Kit.Group("TacticsPanel", Kit.Card("Sheet", TacticTemplates.Options()).Width(TacticsWidth).Shadow().Hittable())
                    .Pin(Pivot.Center)
                    .Fading(out var tacticsFade)
                    .With(new LiveMatchTacticInputView { tween = tacticsFade, expandButton = tactics }))
            .Fill();
        // Closing goes through the bench input view and not straight to the panel, so it takes the
        // same way out as any other collapse. This can be wired only here, where both the button
        // from Bench and the view exist.
        close.OnClick.Add(bench.Collapse);
        // The cards fade in again on every expanded signal, not just the first, over the 0.5
        // seconds of RunIn.
        bench.expandedSignal.AddListener(() => lineup.FadeInLineups(RunIn));
        return panels;
    }

    // The panel comes in from the bench's side and leaves that way, a little ahead of its fade.
    private static SceneObject Sliding(this SceneObject panel, out TweenAnchor slideIn, out TweenAnchor slideOut)
    {
        // Both tweens use the same two targets with start and end swapped, so the way out ends
        // exactly where the way in begins. If one target changes for one tween alone, the panel
        // jumps when it is next opened.
        var place = new AnchorTweenTarget(new(1, 0), new(0, 0), new(0, 0), new(1, 0));
        var aside = place.ShiftedSideways(Gap.Huge);
        slideIn = new TweenAnchor { start = aside, end = place, Duration = Metrics.Motion, Curve = Curve.EaseOut, Enabled = false };
        slideOut = new TweenAnchor { start = place, end = aside, Duration = Metrics.Motion, Curve = Curve.EaseOut, Enabled = false };
        // The adjuster gets the notch component and both slide tweens, because a margin for the
        // notch also has to hold for the positions the panel slides between.
        return panel.With(slideIn, slideOut).With(new AdjustNotchMargin { adjustMarginContainerSize = false }, out var notch)
            .With(new MatchSubstitutionNotchAdjuster { adjustNotchMargin = notch, subsInTween = slideIn, subsOutTween = slideOut });
    }

    /// <summary>
    /// Builds the whole substitution panel. The close button and the lineup view are handed out
    /// because HalfTime connects them to the bench input view, which does not exist yet at this
    /// point.
    /// </summary>
    private static SceneObject Bench(out Button close, out LiveMatchLineupView lineup)
    {
        // Kept in a variable because it has two uses: it is a child of the clipped pitch, and it
        // is the container the lineup view is given for its slots.
        var slots = Kit.Area("Slots").Fill(Insets.Symmetric(Gap.Large, Gap.Medium));
        var pitch = Kit.Clip("Lineup", Metrics.CardRadius, Kit.Drawing("Grass", PitchArt.Paint, isStill: true).Fill(), slots,
                new SceneObject("Offense").With(new LiveMatchPassLine { Color = Palette.OwnSide }, out var line).Fill())
            .Fill()
            .With(new LiveMatchLineupView
            {
                primary = new PitchSide { container = slots, slotPrefab = PlayerCardTemplates.Slot, cardPrefab = MiniCard },
                lineRenderer = line,
                slotScale = MiniCardScale,
            }, out lineup);
        // The toggle button is given the pitch, which shares a stack with the table of figures
        // below. Hiding the pitch therefore uncovers the table in the same place, without any
        // change to the layout.
        var header = Kit.Row(Gap.Medium,
                Kit.Title("match_on_the_pitch").Flex(),
                Kit.SecondaryButton("HoldForFigures", "match_hold_for_figures", out _, "format-list-bulleted")
                    .With(new LiveMatchLineupToggleButton { lineup = pitch }),
                Kit.IconButton("CloseSubstitutions", "close", out close))
            .Padding(new Insets(Gap.Large, Gap.Small, Gap.Small, Gap.Small));
        // The list takes the panel's close button as its cancel button, so one press reaches both
        // this view and the collapse wired in HalfTime.
        var onPitch = new LiveMatchSubListView
        {
            defaultSortheaderText = FieldPlayerColumns.PositionKey,
            autoSelect = false,
            listElementPrefab = new Template("Row", () => FieldPlayerCells.Row()),
            cancel = close,
        };
        // The table comes first in the stack and the pitch second, so the pitch covers the figures
        // while it is shown.
        var onPitchCard = Kit.ListCard("OnPitch", header, Kit.Stack(MatchTable("Figures", onPitch, MatchPosition), pitch).Flex());
        return Kit.Group("SubstitutionPanel",
                Kit.Shape("Sheet", Palette.Background, Metrics.CardRadius,
                        Kit.Columns(Gap.Medium, onPitchCard.Flex(1.25f), BenchCard(lineup).Flex()).Fill())
                    .Hittable()
                    .Fill())
            .Fill();
    }

    /// <summary>
    /// Needs the lineup view that Bench has already filled in, so it must be called after the pitch
    /// is built.
    /// </summary>
    private static SceneObject BenchCard(LiveMatchLineupView lineup)
    {
        // Starts inactive and is handed to the bench view. It is hittable, so while it is shown it
        // catches presses meant for the rows beneath it.
        var blocker = Kit.Shape("NoSubstitutions", Palette.Surface, 0, Kit.EmptyState("Text", "swap-horizontal", "match_no_substitutions"))
            .Translucent().Hittable().Fill().Inactive();
        // Shown over the bench table at 0.94 opacity, so a trace of the rows stays visible. Unlike
        // the blocker it is not made hittable: the drop container sits on the whole card, not on
        // this shape.
        var trash = Kit.Shape("TakeOff", Palette.Surface, Metrics.ControlRadius,
                Kit.Column(Gap.Small,
                        Kit.Icon("exit-run", Metrics.HugeIcon, Palette.DangerText),
                        Kit.Text("match_drop_to_take_off", Typography.Section).Tinted(Palette.DangerText).Centered())
                    .Pin(Pivot.Top, Gap.Huge))
            .Translucent(TrashOpacity).Border(Palette.Danger, Metrics.Outline).Fill().Inactive();
        var footer = Kit.Column(Gap.Small,
                Kit.Label("PositionNote", out var positionNote, Typography.Note).Tinted(Palette.DangerText).Lines(2).Inactive(),
                Kit.Row(Gap.Medium,
                    Kit.Label("Remaining", out var remaining).Flex(),
                    Kit.PrimaryButton("Substitute", "match_substitute", out var substitute, "swap-horizontal")))
            .Padding(Gap.Large, Gap.Small);
        // The notifier is created here and attached to the card further down. It has to be the
        // same instance in both places, or the view would listen to a notifier that receives no
        // drops.
        var bench = new LiveMatchBenchListView
        {
            lineupView = lineup,
            trashbinContainer = trash,
            droppedNotifier = new PlayerDroppedNotifier(),
            remainingSubsLabel = remaining,
            blocker = blocker,
            substituteButton = substitute,
            positionNote = positionNote,
            defaultSortheaderText = FieldPlayerColumns.PositionKey,
            autoSelect = false,
            listElementPrefab = new Template("Row", BenchRow),
        };
        // The table needs the view to be built, and the view needs the table's "Empty" part, so
        // that one reference is set afterwards.
        var table = MatchTable("Bench", bench, FieldPlayerColumns.Position);
        bench.emptyListIndicator = table.FindDescendant("Empty")!;
        return Kit.ListCard("BenchPlayers", Heading("match_comes_on"), Kit.Stack(table, blocker, trash).Flex(), footer)
            .Hittable()
            .With(new DragDropContainer(), bench.droppedNotifier, new LiveMatchRemoveFromLineupView());

        static SceneObject Heading(string key) => Kit.Row(Gap.None, Kit.Title(key)).Padding(new Insets(Gap.Large, Gap.Medium));
    }

    /// <summary>
    /// Serves as the factory of the bench list's row template. The toggle and the "Selection"
    /// background are fetched from the finished row, so both must exist in what
    /// FieldPlayerCells.Row builds.
    /// </summary>
    private static SceneObject BenchRow()
    {
        var row = FieldPlayerCells.Row().With(new BenchDragItem());
        row.Get(out Toggle toggle);
        return row.With(new InvertFieldPlayerListElement
        {
            toggle = toggle,
            background = row.FindChild("Selection")!.GetComponent<Widget>()!,
            invertedBackgroundColor = Palette.OwnSide,
            invertedLabelColor = Palette.Ink,
        });
    }

    // Nothing is chosen until the player chooses: a row only matters here once he does.
    private static SceneObject MatchTable(string name, FieldPlayerListView view, TableColumn position)
    {
        // The position column is a parameter because it is the one column in which the two tables
        // differ. The name is used for both the table and its column set.
        var table = FieldPlayerCells.Table(name, view, "match_bench_empty",
                Kit.ColumnSet(name, position, MatchName, MatchStrength, MatchFreshness))
            .RowHeight(BenchRowHeight);
        // Belongs together with the autoSelect = false that both callers set on their views; the
        // list component is reachable only once the table has been built.
        table.GetComponentInChildren<UIFieldPlayerList>()!.setToFirstListElement = false;
        return table;
    }
}
