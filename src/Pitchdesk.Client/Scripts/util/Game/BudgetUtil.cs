/*
 * Works out a budget's total before taxes, the tax on it and the total of the budget after it, in
 * one call that keeps no state.
 */
using com.brambleworks.pitchdesk.mvcs.budget.model.vo;

namespace com.brambleworks.pitchdesk.util;

/// <summary>The forecast as the budget screens show it.</summary>
public static class BudgetUtil
{
    public const float TaxRate = 0.2f;

    /// <summary>Unlike the budget model's, these taxes are not rounded to a step.</summary>
    public static BudgetForecastData GetBudgetForecastData(BudgetVO? budget)
    {
        if (budget is null)
        {
            throw new NullReferenceException("missing budget");
        }

        // Sum already has the taxes deducted, so they are added back.
        var withoutTaxes = budget.Sum + budget.costs.taxes;
        // Investments are not taxed, a negative base gives 0 and the cast drops fractions: (1,000
        // - 400) * 0.2 gives 120.
        var taxes = (long)Math.Max(0, (withoutTaxes - budget.revenues.investments) * TaxRate);
        // Without a next budget this is 0, not the amount carried over.
        var nextSum = budget.nextBudget is { revenues: var revenues, costs: var costs }
            ? withoutTaxes - taxes + revenues.prizeMoney + revenues.marketing - costs.fieldPlayerSalaries - costs.maintenance
            : 0;
        return new BudgetForecastData(withoutTaxes, taxes, nextSum);
    }

    public readonly record struct BudgetForecastData(long budgetSumWithoutTaxes, long taxesValue, long nextBudgetSum);
}
