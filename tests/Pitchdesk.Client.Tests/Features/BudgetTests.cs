/*
 * Checks how the current budget is derived from the transaction history and how taxes are worked
 * out. The first test builds a chain of balances and compares the calculated parts with its end;
 * the second passes single amounts straight to FinishBudget.
 */
using com.brambleworks.pitchdesk.mvcs.budget.model.impl;
using com.brambleworks.pitchdesk.mvcs.budget.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Engine;

namespace Pitchdesk.Client.Tests.Features;

public sealed class BudgetTests : EngineTest
{
    [Fact]
    public void A_season_starts_after_the_latest_taxes()
    {
        var history = new TransactionHistoryVO();
        var balance = 0L;
        Add(TransactionType.Investment, 5_000_000);
        Add(TransactionType.Taxes, -300_000);
        Add(TransactionType.Salary, -200_000);
        Add(TransactionType.Salary, 50_000);
        Add(TransactionType.Maintenance, 10_000);
        history.transactions.Add(new TransactionVO { transactionId = 9, currencyType = CurrencyType.Coins, amount = -5 });

        var budget = BudgetCalculator.CalculateCurrentBudget(history);

        // The investment lies before the taxes, so it shows only inside the opening 5,000,000 -
        // 300,000 = 4,700,000. A positive salary counts as transfer revenue, and positive
        // maintenance as a negative cost.
        Assert.Equal((4_700_000, 0, 50_000), (budget.revenues.remainingBudget, budget.revenues.investments, budget.revenues.transferRevenues));
        Assert.Equal((300_000, 200_000, -10_000), (budget.costs.taxes, budget.costs.fieldPlayerSalaries, budget.costs.maintenance));
        Assert.Equal(balance, BudgetUtil.GetBudgetForecastData(budget).budgetSumWithoutTaxes);

        // Initializers run in written order, so balanceOld must be set before balanceNew moves the
        // captured balance.
        void Add(TransactionType type, long amount) => history.transactions.Add(new TransactionVO
        {
            transactionId = history.transactions.Count,
            transactionType = type,
            currencyType = CurrencyType.Budget,
            amount = amount,
            balanceOld = balance,
            balanceNew = balance += amount,
        });
    }

    /// <summary>
    /// A fifth of 1,250,000 is 250,000 and becomes 300,000, while 5,250,000 becomes 5,500,000, so
    /// the rounding step grows with the amount.
    /// </summary>
    [Theory]
    [InlineData(12_345_678, 2_500_000)]
    [InlineData(1_250_000, 300_000)]
    [InlineData(26_250_000, 5_500_000)]
    [InlineData(-1_000_000, 0)]
    public void Taxes_are_a_rounded_fifth_of_everything_but_investments(long taxable, long taxes)
    {
        var budget = new BudgetVO { revenues = { tickets = taxable, investments = 7_000_000 } };

        Assert.Equal(taxes, BudgetCalculator.FinishBudget(budget).costs.taxes);
    }
}
