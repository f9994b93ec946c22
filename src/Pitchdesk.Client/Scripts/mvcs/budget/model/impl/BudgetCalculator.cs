/*
 * Turns a list of transactions into the figures of one season and works out the tax that closes
 * it. The budget model first calls CalculateCurrentBudget, which walks back from the newest
 * transaction and lets Book add each amount to a revenue or cost item. It then calls FinishBudget
 * to learn what is left to carry into the next season. The class holds no state, and the history
 * it is given is only read.
 */
using com.brambleworks.pitchdesk.mvcs.budget.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.budget.model.impl;

/// <summary>Sorts transactions into the items of a season's budget, and closes a budget with its taxes.</summary>
public static class BudgetCalculator
{
    /// <summary>A season covers the transactions since the latest taxes, or all of them before the first.</summary>
    public static BudgetVO CalculateCurrentBudget(TransactionHistoryVO history)
    {
        var budget = new BudgetVO { updateTimeStamp = GameTimer.Now };
        // The walk must run from newest to oldest, because it stops at the first taxes it meets
        // and older entries belong to earlier seasons. With tickets +100 (800 to 900) after taxes
        // -200 (1000 to 800), it books tickets 100, then taxes 200 and a carried budget of 800.
        foreach (var transaction in history.transactions.Filter(CurrencyType.Budget).OrderByDescending(entry => entry.transactionId))
        {
            if (transaction.transactionType == TransactionType.Taxes)
            {
                budget.costs.taxes = -transaction.amount;
                budget.revenues.remainingBudget = transaction.balanceNew;
                break;
            }

            // Overwritten at each step, so without taxes in the history the opening balance of the
            // oldest transaction remains.
            budget.revenues.remainingBudget = transaction.balanceOld;
            Book(budget.revenues, budget.costs, transaction.transactionType, transaction.amount);
        }

        return budget;
    }

    /// <summary>A copy of the budget with the season's taxes, unless they are booked already. Investments are tax-free.</summary>
    public static BudgetVO FinishBudget(BudgetVO budget)
    {
        var finished = budget.Clone();
        if (finished.costs.taxes <= 0)
        {
            // With a sum of 1000 and investments of 300, tax falls on 700. A base of zero or less
            // gives no tax rather than a negative one.
            var taxes = (double)(finished.Sum - finished.revenues.investments) * BudgetUtil.TaxRate;
            finished.costs.taxes = taxes > 0 ? CurrencyUtil.RoundCurrencyValue(taxes) : 0;
        }

        return finished;
    }

    private static void Book(BudgetRevenuesVO revenues, BudgetCostsVO costs, TransactionType type, long amount)
    {
        // Costs are stored as positive amounts, hence the subtraction below: a salary of -500
        // raises the salaries by 500. An amount of zero takes the cost side and changes nothing.
        var isRevenue = amount > 0;
        switch (type)
        {
            case TransactionType.Unknown or TransactionType.Reward or TransactionType.TrainingCamp or TransactionType.Misc:
                BookEither(() => revenues.prizeMoney += amount, () => costs.miscs -= amount);
                break;
            case TransactionType.Salary:
                BookEither(() => revenues.transferRevenues += amount, () => costs.fieldPlayerSalaries -= amount);
                break;
            case TransactionType.Transfer or TransactionType.TransferTax or TransactionType.DraftSign:
                BookEither(() => revenues.transferRevenues += amount, () => costs.transferCosts -= amount);
                break;
            case TransactionType.Investment or TransactionType.InGameCurrencyProduct or TransactionType.DailyReward:
                revenues.investments += amount;
                break;
            case TransactionType.Marketing:
                revenues.marketing += amount;
                break;
            case TransactionType.Tickets:
                revenues.tickets += amount;
                break;
            case TransactionType.PrizeMoney:
                revenues.prizeMoney += amount;
                break;
            case TransactionType.Maintenance:
                costs.maintenance -= amount;
                break;
            case TransactionType.BuildingUpgrade:
                costs.expansions -= amount;
                break;
            case TransactionType.Admin:
                BookEither(() => revenues.sponsoring += amount, () => costs.miscs -= amount);
                break;
            default:
                // An unmapped type is logged but still booked, so that its amount is not lost from
                // the season's sum.
                Log.Exception(new InvalidOperationException(isRevenue
                    ? $"Encountered unmapped revenue type {type}: will map to sponsoring"
                    : $"Encountered unmapped cost type {type}: will map to misc"));
                goto case TransactionType.Admin;
        }

        void BookEither(Action asRevenue, Action asCost) => (isRevenue ? asRevenue : asCost)();
    }
}
