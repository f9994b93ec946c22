/*
 * Builds the transfer overview page and the tile that links to it. The static columns describe how
 * each cell is made, and Overview joins them in a table whose list is a TransferOverviewView. The
 * tabs share that view: a tab that is switched on calls SetTab, whose signal makes the mediator
 * supply the entries and the type. The renderers attached to the cells turn an entry into texts,
 * icons and pictures.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;
using com.brambleworks.pitchdesk.mvcs.transferOverview.config;
using com.brambleworks.pitchdesk.mvcs.transferOverview.model;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.transferOverview.view.templates;

/// <summary>The transfer overview and its tile on the transfers page.</summary>
public static class TransferOverviewTemplates
{
    /// <summary>
    /// Serves both as the link target of the tile and as the end of the template path, so the two
    /// cannot drift apart.
    /// </summary>
    public const string Screen = "TransferOverviewContext";

    /// <summary>
    /// The lambda builds new widgets and new renderers on each call, so cells share none of them.
    /// Name and position have renderers of their own, inside a row that carries the renderer for
    /// the player.
    /// </summary>
    private static readonly TableColumn Player = Kit.TableColumn("column_player", 5, () =>
        Kit.Row(Gap.Small,
                Kit.Portrait("Portrait", out _, 92),
                Kit.Column(Gap.None,
                    Kit.Label("Name", out _, Typography.Strong).With(new TransferOverviewFieldPlayerNameRenderer()),
                    Kit.Label("Position", out _, Typography.Small).With(new TransferOverviewFieldPlayerPositionRenderer())))
            .With(new TransferOverviewFieldPlayerRenderer()));

    private static readonly TableColumn Age = Text<TransferOverviewFieldPlayerAgeRenderer>("column_age", 1);

    private static readonly TableColumn Strength = Text<TransferOverviewFieldPlayerStrengthRenderer>("column_strength", 1.4f);

    /// <summary>
    /// Two renderers are nested here: the stars carry the one for the potential, and the stack
    /// around them carries the one for the overview's player, as the row of the player column does.
    /// </summary>
    private static readonly TableColumn Potential = Kit.TableColumn("column_potential", 2.4f, () =>
        Kit.Stack(Kit.Stars("Potential", out _).With(new FieldPlayerPotentialRenderer())).With(new TransferOverviewFieldPlayerRenderer()));

    /// <summary>
    /// The logo renderer sits on the stack around the crest and not on the crest itself, while the
    /// name renderer sits directly on its label.
    /// </summary>
    private static readonly TableColumn Club = Kit.TableColumn("column_club", 4, () =>
        Kit.Row(Gap.Small,
                Kit.Stack(Kit.Crest("Crest", out _, Metrics.Icon)).With(new TransferOverviewOtherClubLogoRenderer()),
                Kit.Label("Name", out _).With(new TransferOverviewOtherClubNameRenderer()).Flex())
            .Flex());

    private static readonly TableColumn Fee = Text<TransferOverviewCostRenderer>("column_fee", 1.6f);

    private static readonly TableColumn Date = Text<TransferOverviewDateRenderer>("column_date", 2.2f);

    /// <summary>
    /// The three icons share one stack, and the status renderer receives each of them. This works
    /// in one expression because the arguments of Stack, with their out variables, are evaluated
    /// before the renderer that reads them is created.
    /// </summary>
    private static readonly TableColumn Info = Kit.TableColumn("column_info", 5, () =>
        Kit.Row(Gap.Small,
            Kit.Stack(
                    Kit.Icon("arrow-down-bold-circle", Metrics.SmallIcon, Palette.Good).Tooltip("transfer_overview_income").As(out var income),
                    Kit.Icon("arrow-up-bold-circle", Metrics.SmallIcon, Palette.DangerText).Tooltip("transfer_overview_leaving").As(out var leaving),
                    Kit.Icon("file-sign", Metrics.SmallIcon, Palette.Info).Tooltip("transfer_overview_contract").As(out var contract))
                .With(new TransferOverviewStatusRenderer { income = income, leaving = leaving, contract = contract }),
            Kit.Label("Text", out _, Typography.Small).With(new TransferOverviewInfoRenderer()).Flex()));

    /// <summary>The tile that opens the overview.</summary>
    public static SceneObject Tile() =>
        Kit.Card("OwnTransfers", "home_own_transfers",
                Kit.Row(Gap.Medium,
                        Kit.Icon("swap-horizontal-bold", Metrics.HugeIcon, Palette.Info),
                        Kit.Text("home_own_transfers_hint", Typography.Body).Lines(2).Flex())
                    .Flex())
            .LinksTo(Screen);

    /// <summary>
    /// Nothing here calls this method; the attribute carries the path that it is the template for.
    /// </summary>
    [Template(MenuUtil.BasePath + Screen)]
    private static SceneObject Overview()
    {
        // Created before the table and the tabs because both need this same instance: the table
        // shows its rows and the tabs send their choice through it.
        var view = new TransferOverviewView();
        // The key of the empty state is also the name by which its label is looked up below, so
        // both strings have to change together.
        var table = Kit.Table("OverviewList", view, "transfer_overview_empty",
            Kit.ColumnSet("overview", Player, Age, Strength, Potential, Club, Fee, Date, Info));

        // The table's own empty state says what the shown tab lacks, so that one sentence stands under its icon.
        view.emptyLabel = table.FindDescendant("transfer_overview_empty")!.GetComponent<Label>();
        // The first tab has the type that the mediator starts with, addedPlayers. Whoever changes
        // the starting tab has to change currentOverviewType there as well.
        var tabs = Kit.Tabs("OverviewTabs",
            Tab(view, TransferOverviewTabType.addedPlayers, "transfer_overview_tab_added"),
            Tab(view, TransferOverviewTabType.removedPlayers, "transfer_overview_tab_removed"),
            Tab(view, TransferOverviewTabType.activeNegotiations, "transfer_overview_tab_active"),
            Tab(view, TransferOverviewTabType.abortedNegotiations, "transfer_overview_tab_aborted"));
        return Kit.Page(Screen, Kit.ListCard("Transfers", tabs, table).Flex())
            .With(new TransferOverviewBootstrap());
    }

    /// <summary>
    /// The selector holds the tab's type. It is attached to the tab as a component and also
    /// captured by the handler, which passes it to the view.
    /// </summary>
    private static SceneObject Tab(TransferOverviewView view, TransferOverviewTabType type, string key)
    {
        var selector = new TransferOverviewTabTypeSelector { overviewEntryType = type };
        return Kit.Tab($"{type}", key, out var toggle).With(selector).Configure<Toggle>(_ =>
            toggle.OnChange.Add(() =>
            {
                // A change of tab also switches the previous toggle off. Without this check the
                // tab being left would request its list too, and might overwrite the new one.
                if (toggle.Value)
                {
                    view.SetTab(selector);
                }
            }));
    }

    /// <summary>
    /// Makes a column whose cells are a single label. The new() constraint lets the lambda create a
    /// separate renderer for each cell.
    /// </summary>
    private static TableColumn Text<TCell>(string key, float size) where TCell : LabelCell<TransferOverviewEntryVO>, new() =>
        Kit.TableColumn(key, size, () => Kit.Label("Text", out _).With(new TCell()));
}
