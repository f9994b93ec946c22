/*
 * Puts together the squad page: a card with the player table beside the profile of the chosen
 * player, with the claim dialog and the bootstrap attached to the page. PlayerTable first creates
 * the list view, then the table around it with five column sets, and last looks up parts of that
 * finished table by name to hang badges and the rename button on them. Count makes the badges for
 * both.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.view.templates;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;
using com.brambleworks.pitchdesk.mvcs.squad.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using static com.brambleworks.pitchdesk.mvcs.fieldPlayer.view.templates.FieldPlayerColumns;

namespace com.brambleworks.pitchdesk.mvcs.squad.view.templates;

/// <summary>The squad screen and its tile.</summary>
public static class SquadTemplates
{
    /// <summary>
    /// Serves both as the page's name and as the end of its template path, so the two cannot drift
    /// apart.
    /// </summary>
    public const string Screen = "SquadContext";


    [Template(MenuUtil.BasePath + Screen)]
    private static SceneObject Squad() =>
        Kit.Page(Screen,
                Kit.Columns(Gap.Medium, Kit.ListCard("Players", PlayerTable()).Flex(2), ProfileTemplates.OwnPlayer().Flex()).Flex())
            .With(new UiMessageFactory { inputMessage = ClaimInputTemplates.ClaimInput }, new SquadBootstrap());

    private static SceneObject PlayerTable()
    {
        var view = new FieldPlayerListView { forceContractsTab = true, defaultSortheaderText = PositionKey };
        // Each call of the lambda makes a new row with its own DragDropContainer, so rows do not
        // share one.
        view.listElementPrefab = new Template("Row", () =>
            FieldPlayerCells.Row(FieldPlayerListBoostRenderer.Consumables).With(new DragDropContainer()));
        // Every set starts with Position and OwnPlayer, so the column behind the default sort
        // header is there whichever set is open.
        var table = FieldPlayerCells.Table(TutorialTargets.SquadList, view, "squad_empty",
                Kit.ColumnSet("overview", Position, OwnPlayer, Age, Strength, Potential, Freshness, Form, Value),
                Kit.ColumnSet("condition", Position, OwnPlayer, Freshness, Form, Morale, Wounds, Injury),
                Kit.ColumnSet("contract", Position, OwnPlayer, Country, Age, Salary, Contract, Role, Value),
                Kit.ColumnSet("skills", Position, OwnPlayer, Strength, Potential, Level, Skills, Chemistry),
                Kit.ColumnSet("statistics", Position, OwnPlayer, Strength, Games, Goals, Assists, Cards))
            .With(new ListScrollStateMemory(), new ListConfigurationStateMemory());

        // Finds the column set named "contract" above; if that name changes, this lookup must
        // change with it, or the result is null and Add throws.
        table.FindDescendant("contract")!
            .Add(Count("Expiring", 1, out var expiring).Pin(Pivot.TopRight, new Insets(Top: Gap.Small)))
            .With(new ExpiringContractIndicatorView { amountRenderer = expiring });
        // Relies on the table having a direct child named "ColumnSets". The spacer goes in ahead
        // of the rename button to keep it apart from what is there already.
        table.FindChild("ColumnSets")!.Add(
            Kit.Spacer(),
            Kit.Stack(Kit.IconButton("Rename", "rename", out var rename).Tooltip("squad_rename").Add(Count("Items", 2, out var items)))
                .With(new FieldPlayerChangeNameButtonView { button = rename, amountRenderer = items }));
        return table;
    }

    /// <summary>
    /// The minimum becomes minAmountToShowLabel: 1 for expiring contracts, 2 for rename items.
    /// </summary>
    private static SceneObject Count(string name, int minimum, out AmountRenderer renderer) =>
        Kit.Badge(name, out var label).With(new AmountRenderer { amountLabel = label, minAmountToShowLabel = minimum }, out renderer);
}
