/*
 * Builds the transfers screen: the player table beside the profile of the selected player. The
 * table carries three column sets, named by the constants of TransferListMediator, which chooses
 * one of them by the kind of list. The market set uses cells that hide a player's values until he
 * is scouted, while the squad and search sets use the plain ones.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.view.templates;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;
using com.brambleworks.pitchdesk.mvcs.transfer.view.ui.renderer;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using static com.brambleworks.pitchdesk.mvcs.fieldPlayer.view.templates.FieldPlayerColumns;

namespace com.brambleworks.pitchdesk.mvcs.transfer.view.templates;

/// <summary>The transfers screen: a market, a search or another club's squad beside the selected player.</summary>
public static class TransfersTemplates
{
    public const string Screen = "TransfersContext";

    /// <summary>
    /// The renderer is left at its default of one required scouting, as are those of the strength
    /// and potential columns.
    /// </summary>
    private static readonly TableColumn ScoutedAge = Kit.TableColumn("column_age", 1.1f, () =>
        FieldPlayerCells.Text(new TransferFieldPlayerAgeRenderer()));

    /// <summary>
    /// The bonus has a label of its own beside the strength, so the renderer needs both: it writes
    /// the strength and switches the bonus off while the strength is still a question mark.
    /// </summary>
    private static readonly TableColumn ScoutedStrength = Kit.TableColumn("column_strength", 1.9f, () =>
        Kit.Row(Gap.Tiny,
                Kit.Label("Strength", out var label, Typography.Value),
                Kit.Label("Bonus", out var bonus, Typography.Chip).With(new UIStrengthBoost { label = bonus }, out var boost))
            .With(new TransferFieldPlayerStrengthRenderer { label = label, showBoostSeperate = true, strengthBoost = boost }));

    /// <summary>
    /// Stars and question mark lie on top of each other, and the renderer shows one and hides the
    /// other. Both must be handed to it, or the two would overlap.
    /// </summary>
    private static readonly TableColumn ScoutedPotential = Kit.TableColumn("column_potential", 2.4f, () =>
        Kit.Stack(
                Kit.Stars("Potential", out var stars),
                Kit.Literal("?", Typography.Value).Tinted(Palette.Muted).Named("Unscouted").Get(out Label question))
            .With(new TransferFieldPlayerPotentialRenderer { stars = stars, questionmark = question }));

    /// <summary>
    /// A player without a club shows an empty cell and sorts by the same empty text, so neither
    /// function meets a null.
    /// </summary>
    private static readonly TableColumn Club = Kit.TextColumn<FieldPlayerVO>(
        "column_club", 3, player => player.club?.name ?? "", sortBy: player => player.club?.name ?? "");

    private static readonly TableColumn Price = Kit.TableColumn("column_price", 1.8f, () =>
        FieldPlayerCells.Text(new FieldPlayerClaimedMarketValueRenderer()));

    /// <summary>
    /// Two icons share one place, as in the potential column. The renderer receives the open one as
    /// enabled and the lock as disabled.
    /// </summary>
    private static readonly TableColumn Negotiable = Kit.TableColumn("column_negotiable", 1.2f, () =>
        Kit.Stack(
                Kit.Icon("handshake-outline", Metrics.SmallIcon, Palette.Good).Tooltip("transfers_negotiable").As(out var open),
                Kit.Icon("lock-outline", Metrics.SmallIcon, Palette.Muted).Tooltip("transfers_not_negotiable").As(out var locked))
            .With(new FieldPlayerNegotiationPossibleStateRenderer { disabled = locked, enabled = open }));

    /// <summary>
    /// The path ends in the Screen constant, which is also the name of the page and the target used
    /// by the home tiles, so all of them change together.
    /// </summary>
    [Template(MenuUtil.BasePath + Screen)]
    private static SceneObject Transfers() =>
        Kit.Page(Screen,
                Kit.Columns(Gap.Medium,
                        Kit.ListCard("Players", PlayerTable()).Flex(2),
                        ProfileTemplates.MarketPlayer().Flex())
                    .Flex())
            .With(new ContextDataReciever(), new TransfersBootstrap());

    // The column set follows the kind of list, so there are no tabs to switch.
    private static SceneObject PlayerTable()
    {
        // The list starts with the position column named as its sort header; that column is in all
        // three sets below.
        var view = new FieldPlayerListView { defaultSortheaderText = PositionKey };
        view.listElementPrefab = new Template("Row", () => FieldPlayerCells.Row());
        // Each set is named by the constant that the mediator passes to SetConfiguration, so a new
        // kind of list needs a constant, a set here and a case there. Price and negotiability
        // appear in the market set alone, and the club is left out of the squad set, where it
        // would be the same on every row.
        var table = FieldPlayerCells.Table(TutorialTargets.MarketList, view, "transfers_empty",
            Kit.ColumnSet(TransferListMediator.MarketColumns,
                Position, Player, ScoutedAge, ScoutedStrength, ScoutedPotential, Club, Price, Negotiable),
            Kit.ColumnSet(TransferListMediator.SquadColumns, Position, Player, Age, Strength, Potential, Value, Skills),
            Kit.ColumnSet(TransferListMediator.SearchColumns, Position, Player, Age, Strength, Potential, Club, Value));
        // The table's own switch for column sets is hidden if it is found, since the mediator
        // makes the choice.
        table.FindChild("ColumnSets")?.SetActive(false);
        return table;
    }
}
