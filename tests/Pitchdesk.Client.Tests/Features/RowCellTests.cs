/*
 * Puts cell renderers on labels in a row, hands the row one value through its renderer interfaces,
 * and checks both the text and the Data that each cell gives back. One test covers the transaction
 * cells, including clearing them with null, and the other the cells of a building level.
 */
using com.brambleworks.pitchdesk.mvcs.budget.model.vo;
using com.brambleworks.pitchdesk.mvcs.budget.view.renderer;
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.building.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Tests.Features;

// A list finds a row, and a selection its item, by asking the row's cells what they show.
public sealed class RowCellTests : WidgetTest
{
    [Fact]
    public void A_transaction_s_cells_give_back_what_they_show_and_an_empty_row_shows_dashes()
    {
        // The amount is negative, so the expense cell gets text and the income cell stays blank;
        // the balances agree with it, 1,000,000 - 250,000 = 750,000.
        var spent = new TransactionVO { amount = -250_000, balanceOld = 1_000_000, balanceNew = 750_000 };
        BudgetTransactionRenderer[] cells =
            [new BudgetTransactionIncomeAmountRenderer(), new BudgetTransactionExpenseAmountRenderer(), new BudgetTransactionNewBalanceRenderer()];
        var row = Kit.Row(Gap.None, cells.Select(cell => Kit.Label("Value", out _).With(cell)));
        Show(row);

        row.GetComponentsInChildren<IRenderer<TransactionVO>>().SetData(spent);
        Assert.All(cells, cell => Assert.Same(spent, cell.Data));
        Assert.Equal((false, true, true), (cells[0].label.Text.Length > 0, cells[1].label.Text.Length > 0, cells[2].label.Text.Length > 0));

        // Null has to clear Data in the cells as well as the text, or a lookup would still find
        // the old transaction in an emptied row.
        row.GetComponentsInChildren<IRenderer<TransactionVO>>().SetData(null);
        Assert.All(cells, cell => Assert.Null(cell.Data));
        Assert.Equal("-", cells[2].label.Text);
    }

    [Fact]
    public void A_building_level_s_cells_give_back_the_level_they_show()
    {
        var level = new BuildingVO { major = 2, minor = 1 };
        var number = Kit.Label("Level", out var label);
        var price = Kit.Label("Price", out var amount);
        var row = Kit.Row(Gap.None,
            number.With(new BuildingLevelRenderer { upgradeType = BuildingLevelRenderer.UpgradeType.Both, level = label }),
            price.With(new BuildingUpgradeRenderer { price = amount }),
            Kit.Chip("Built", Palette.Line).With(new BuildingBoughtRenderer()));
        Show(row);

        // Includes inactive objects, since a cell may hide itself and must still receive its
        // level.
        var renderers = row.GetComponentsInChildren<IRenderer<BuildingVO>>(includeInactive: true);
        renderers.SetData(level);
        Assert.All(renderers, renderer => Assert.Same(level, renderer.Data));
        // Assert.All passes on an empty list, so the count proves that the three cells were found.
        Assert.Equal(3, renderers.Count);
        Assert.Equal("2.1", label.Text);
    }
}
