using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.view.templates;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;
using com.brambleworks.pitchdesk.mvcs.livematch.view.bench;
using com.brambleworks.pitchdesk.mvcs.livematch.view.inputs;
using com.brambleworks.pitchdesk.mvcs.tactics.view.templates;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.templates;

public static partial class MatchPanels
{
    private const int BenchRowHeight = 84;
    private const int TacticsWidth = 1500;

    private static readonly TableColumn MatchName = Kit.TableColumn("column_player", 5, () =>
        Kit.Row(Gap.Small,
            FieldPlayerCells.Name(),
            Kit.Icon(FieldPlayerSprites.Cross, Metrics.SmallIcon).With(new InjuredStateRenderer()),
            Kit.Icon("alert", Metrics.SmallIcon, Palette.Warning).With(new FieldPlayerWrongPositionIndicator()),
            Kit.Icon("swap-horizontal", Metrics.SmallIcon, Palette.Info).With(new FieldPlayerMatchPendingSubIndicator())));

    private static readonly TableColumn MatchPosition = Kit.TableColumn(FieldPlayerColumns.PositionKey, 1, () =>
        Kit.Chip("Position", Palette.Midfield, out _).With(new FieldPlayerLineupPositionRenderer()));

    private static readonly TableColumn MatchStrength = Kit.TableColumn("column_strength", 1.5f, () =>
        FieldPlayerCells.Text(new FieldPlayerMatchStrengthRenderer(), Typography.Amount));

    private static readonly TableColumn MatchFreshness = Kit.TableColumn("column_freshness", 1.8f, () =>
        Kit.AnimatedBar("Freshness", out var bar).Flex().With(new FieldPlayerMatchFreshnessRenderer { bar = bar })
            .SortsBy<FieldPlayerVO>(player => player.freshnes));

    private static SceneObject HalfTime(out SceneObject bar)
    {
        bar = Kit.Card("HalfTime", "match_half_time_hint",
                Kit.Actions(
                    Kit.SecondaryButton("Substitutions", "match_substitutions", out var substitutions, "swap-horizontal"),
                    Kit.SecondaryButton("ChangeTactics", "match_change_tactics", out var tactics, "strategy"),
                    Kit.PrimaryButton("Ready", "match_ready", out var ready, "whistle"),
                    Kit.Title("match_waiting_for_opponent").Centered().As(out var waiting)))
            .Justify(Align.Center).Hittable().Fill()
            .With(new LiveMatchReadyInputView { button = ready, message = waiting });

        return Kit.Area("HalfTimePanels",
                Bench().Fading(out var benchFade)
                    .With(new LiveMatchSubstitutionInputView { tween = benchFade, expandButton = substitutions }),
                Kit.Card("TacticsPanel", TacticTemplates.Options()).Width(TacticsWidth).Shadow().Hittable().Pin(Pivot.Center)
                    .Fading(out var tacticsFade)
                    .With(new LiveMatchTacticInputView { tween = tacticsFade, expandButton = tactics }))
            .Fill();
    }

    private static SceneObject Bench()
    {
        var onPitch = new LiveMatchSubListView { defaultSortheaderText = FieldPlayerColumns.PositionKey, autoSelect = false };
        var blocker = Kit.Shape("NoSubstitutions", Palette.Surface, 0,
            Kit.EmptyState("Text", "swap-horizontal", "match_no_substitutions"))
            .Translucent().Hittable().Fill().Inactive();
        var footer = Kit.Row(Gap.Medium,
                Kit.Label("Remaining", out var remaining).Flex(),
                Kit.PrimaryButton("Substitute", "match_substitute", out var substitute, "swap-horizontal"))
            .Padding(Gap.Large, Gap.Small);
        var bench = new LiveMatchBenchListView
        {
            onPitch = onPitch,
            substituteButton = substitute,
            remainingSubsLabel = remaining,
            blocker = blocker,
            defaultSortheaderText = FieldPlayerColumns.PositionKey,
            autoSelect = false,
            listElementPrefab = new Template("Row", () => FieldPlayerCells.Row().With(new BenchDragItem())),
        };
        return Kit.Shape("SubstitutionPanel", Palette.Background, Metrics.CardRadius,
                Kit.Columns(Gap.Medium,
                    Kit.ListCard("Off", Heading("match_goes_off"), MatchTable("OnPitch", onPitch, MatchPosition)).Flex(),
                    Kit.ListCard("On",
                        Heading("match_comes_on"), MatchTable("Bench", bench, FieldPlayerColumns.Position).Add(blocker), footer)
                            .Flex()).Fill())
            .Hittable()
            .Fill();

        static SceneObject Heading(string key) => Kit.Row(Gap.None, Kit.Title(key)).Padding(new Insets(Gap.Large, Gap.Medium));
    }

    private static SceneObject MatchTable(string name, FieldPlayerListView view, TableColumn position) =>
        FieldPlayerCells.Table(name, view, "match_bench_empty",
            Kit.ColumnSet(name, position, MatchName, MatchStrength, MatchFreshness))
            .RowHeight(BenchRowHeight);
}
