/*
 * Builds the whole lineup screen as a tree of scene objects and hands its views the widgets they
 * work with. Screen creates both pitches, joins them in one view on the manager's field, and lays
 * out two pages above a footer. The manager's page sets tabs for squad, formations, tactics and
 * cards beside the pitch, and the opponent's page sets a player list there. Both player lists use
 * the same columns. Widgets are captured through out parameters while the tree is built, so a view
 * that needs them has to be attached after them.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.deck.view.templates;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.view.templates;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer.stateUtil;
using com.brambleworks.pitchdesk.mvcs.home.view;
using com.brambleworks.pitchdesk.mvcs.lineup.config;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.view.ui;
using com.brambleworks.pitchdesk.mvcs.livematch.view.skills;
using com.brambleworks.pitchdesk.mvcs.tactics.view.templates;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.lineup.view.templates;

/// <summary>The lineup screen: the manager's page and the opponent's above a bar with the skills and the buttons.</summary>
public static class LineupTemplates
{
    private const int SideWidth = 1140;
    private const int FormationRowHeight = 184;
    private const int SketchWidth = 240;
    private const int SketchHeight = 144;
    /// <summary>
    /// Half of a dot's width: FormationRow doubles it, so a dot is 18 across.
    /// </summary>
    private const int SketchDot = 9;
    private const int ButtonWidth = 300;

    private static readonly Insets PagePadding = new(Metrics.PageMargin, Gap.Medium, Metrics.PageMargin);

    /// <summary>
    /// The method is found through this attribute and not by a direct call. The same constant names
    /// the root object, which keeps the path and the name in step.
    /// </summary>
    [Template(MenuUtil.BasePath + HomeRequests.LineupScreen)]
    private static SceneObject Screen()
    {
        var (own, opponent) = (new PitchTemplate(isForeign: false), new PitchTemplate(isForeign: true));
        // One view drives both pitches, with the manager's side as primary, and it is attached to
        // the manager's field only.
        var pitch = own.CreateView(opponent);
        var clear = Kit.IconButton("Clear", "broom", out var clearButton, ButtonKind.Secondary).Tooltip("lineup_clear");
        clearButton.OnClick.Add(pitch.OnClearLineUp);
        // Only the manager's lineup can be cleared, so the button joins this header alone. It is
        // added here because its handler needs the view, which exists only once both pitches do.
        own.Header.Add(clear);
        own.Field.With(pitch);

        // Arguments are evaluated from left to right and before the chained calls, so the pager,
        // pages and buttons are assigned by the time the views at the end receive them. Moving one
        // of those views ahead of its widgets would not compile.
        return Kit.Column(Gap.None,
                Kit.Backdrop(),
                Kit.Pages("Pages", out var pager,
                    Kit.Columns(Gap.Medium, OwnSide(), own.Root).Named("OwnPage").Padding(PagePadding).As(out var left),
                    Kit.Columns(Gap.Medium, opponent.Root, OpponentSide()).Named("OpponentPage").Padding(PagePadding).As(out var right)),
                Kit.Row(Gap.Small + Gap.Tiny,
                        SkillTemplates.LineupStrip(),
                        Kit.Spacer(),
                        Kit.Spinner("OpponentLoading", Metrics.Icon).As(out var spinner),
                        Kit.SecondaryButton("ShowOpponent", "lineup_show_opponent", out var centerRight, "binoculars"),
                        Kit.SecondaryButton("ShowOwn", "lineup_show_own", out var centerLeft, "chevron-left"),
                        Kit.SecondaryButton("Exit", "lineup_exit", out var exit),
                        Kit.PrimaryButton("Save", "lineup_save", out var save, "check").MinWidth(ButtonWidth),
                        Kit.PrimaryButton("Start", "lineup_start", out var start, "whistle"))
                    .Named("Footer")
                    .Padding(Metrics.PageMargin, Gap.Medium)
                    .With(new LineupButtonConfigurationView
                    {
                        StartFriendlyButton = start,
                        SaveAndExitButton = save,
                        ExitButton = exit,
                        spinner = spinner,
                    }))
            .Named(HomeRequests.LineupScreen)
            .Fill()
            .With(
                new ContextDataReciever(),
                new LineupBootstrap(),
                new LineupValidationView(),
                new LineupClubLogoView { myClub = own.ClubRenderers, opponentClub = opponent.ClubRenderers },
                new LineupScrollView
                {
                    CenterOnChild = pager,
                    centerLeft = centerLeft,
                    centerRight = centerRight,
                    leftContent = left,
                    rightContent = right,
                });
    }

    private static SceneObject OwnSide()
    {
        // Built before the card because each Section below needs the toggle of its tab.
        var tabs = Kit.Tabs("Sections",
            Kit.Tab("SquadTab", "lineup_tab_squad", out var squad),
            Kit.Tab("FormationTab", "lineup_tab_formation", out var formation),
            Kit.Tab("TacticsTab", "lineup_tab_tactics", out var tactics),
            Kit.Tab(TutorialTargets.CardsTab, "lineup_tab_cards", out var cards));
        // The drop container and LineupRemoveView sit on the card as a whole, so they cover the
        // same area whichever tab is open.
        return Kit.ListCard("RemovalArea",
                tabs,
                Section(squad, Squad()),
                Section(formation, Formations()),
                Section(tactics, TacticTemplates.Options().Padding(Metrics.CardPadding)),
                Section(cards, DeckTemplates.Deck()))
            .Width(SideWidth)
            .Hittable()
            .With(new DragDropContainer(), new LineupRemoveView());
    }

    private static SceneObject Section(Toggle tab, SceneObject content)
    {
        // The handler follows later changes only, so the next line sets the starting state by
        // hand. Without it, the contents of unselected tabs would show together until their
        // toggles changed.
        tab.OnChange.Add(() => content.SetActive(tab.Value));
        content.SetActive(tab.Value);
        return content.Flex();
    }

    private static SceneObject Squad()
    {
        // Each row built by this factory gets a drag handle of its own, which pulls out a copy of
        // the player's card. The opponent's rows use a plain factory without a handle.
        var view = new FieldPlayerListView
        {
            defaultSortheaderText = FieldPlayerColumns.PositionKey,
            listElementPrefab = new Template("Row", () => FieldPlayerCells.Row().With(PlayerCardTemplates.ListHandle())),
        };
        return Kit.Column(Gap.None,
            FieldPlayerCells.Table(TutorialTargets.LineupList, view, "lineup_no_players", PlayerColumns()),
            Kit.Divider(),
            Kit.Row(Gap.Small, Kit.Icon("gesture-tap-hold", Metrics.SmallIcon, Palette.Muted), Kit.Text("lineup_bench_hint", Typography.Small))
                .Named("BenchHint")
                .Padding(Gap.Large, Gap.Small + Gap.Tiny));
    }

    /// <summary>
    /// For viewing only: no row is selected automatically, and neither the rows nor the card around
    /// them take part in dragging.
    /// </summary>
    private static SceneObject OpponentSide() =>
        Kit.ListCard("OpponentSquad",
                FieldPlayerCells.Table(
                    "OpponentFPList",
                    new OpponentFieldPlayerListView
                    {
                        defaultSortheaderText = FieldPlayerColumns.PositionKey,
                        autoSelect = false,
                        listElementPrefab = new Template("Row", () => Kit.PlainTableRow()),
                    },
                    "lineup_no_players",
                    PlayerColumns()))
            .Width(SideWidth);

    /// <summary>
    /// Called once for each list, so each has its own configuration under the same name. The with
    /// expression widens a copy of the position column to 1.2 and leaves the shared definition as
    /// it is. The last column has no caption because it holds just the mark.
    /// </summary>
    private static ListViewConfiguration PlayerColumns() => Kit.ColumnSet("lineup",
        FieldPlayerColumns.Position with { Size = 1.2f },
        Kit.TableColumn("column_player", 4.6f, () =>
            Kit.Row(Gap.Small,
                    FieldPlayerCells.Portrait(),
                    FieldPlayerCells.Text(new FieldPlayerLastNameRenderer(), Typography.Strong),
                    FieldPlayerCells.Status())
                .SortsBy<FieldPlayerVO>(player => player.lastName)),
        FieldPlayerColumns.Strength,
        FieldPlayerColumns.Freshness,
        Kit.TableColumn(null, 0.7f, InLineupMark));

    private static SceneObject InLineupMark()
    {
        // One handler is both attached to the row and captured by the callback, so the mark
        // follows the state of the attached instance and is decided anew for each player shown.
        var state = new IsInLineupStateHandler();
        var mark = Kit.Icon("tshirt-crew", Metrics.SmallIcon, Palette.Accent).Named("InLineup");
        return Kit.Row(Gap.None, mark).With(state).Shows<FieldPlayerVO>(player => mark.SetActive(state.HasState(player)));
    }

    private static SceneObject Formations() =>
        Kit.Table("Formations", new FormationListView { listElementPrefab = new Template("Formation", FormationRow) }, new UIFormationList(),
                "lineup_no_formations")
            .RowHeight(FormationRowHeight);

    private static SceneObject FormationRow()
    {
        // Kept in a variable because the dots are not built with the row but whenever a formation
        // is shown in it.
        var dots = Kit.Area("Dots").Fill(Gap.Small + Gap.Tiny);
        return Kit.TableRow(
                Kit.Shape("Sketch", PitchTemplate.Grass, Gap.Tiny, dots).Size(SketchWidth, SketchHeight),
                Kit.Label("Name", out _, Typography.Title).With(new UIExtendedLocalize(), out var name).Flex(),
                Kit.Sprite("Bonus", out var bonus).Inactive())
            .With(new FormationListElementRenderer { formationLabel = name, bonusTierSprite = bonus })
            .Shows<FormationVO>(formation =>
            {
                // A row can show another formation later, so the old dots go first. ToList copies
                // the children, since destroying them may change the collection being walked.
                dots.Children.ToList().ForEach(dot => dot.Destroy());
                // The sketch swaps the axes: Y is used unchanged as the first coordinate, while X
                // is flipped and halved for the second. An X of 1 gives 0, 0 gives 0.5 and -1
                // gives 1, so the range from -1 to 1 fills the whole sketch.
                dots.Add(formation.positions.Select(place =>
                    Kit.Shape("Dot", Color.White, Box.Round).Size(2 * SketchDot).At(place.position.Y, (1 - place.position.X) / 2)));
            });
    }

    /// <summary>
    /// Run through the attribute. The number in each name equals the count of chevrons in its icon,
    /// and lookups go by these names, so both have to stay in step.
    /// </summary>
    [Sprites]
    private static void Register()
    {
        SpriteCatalog.AddIcon("chevron_1", "chevron-up", Color.White);
        SpriteCatalog.AddIcon("chevron_2", "chevron-double-up", Color.White);
        SpriteCatalog.AddIcon("chevron_3", "chevron-triple-up", Color.White);
    }
}
