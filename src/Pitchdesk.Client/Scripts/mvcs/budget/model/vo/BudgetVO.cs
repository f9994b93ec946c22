using com.brambleworks.pitchdesk.mvcs.common.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.budget.model.vo;

/// <summary>The revenues and costs of one season.</summary>
public sealed class BudgetVO : BaseVO
{
    public BudgetRevenuesVO revenues { get; set; } = new();

    public BudgetCostsVO costs { get; set; } = new();

    /// <summary>The forecast of the next season; set only on the current budget.</summary>
    public BudgetVO? nextBudget { get; set; }

    /// <summary>Booked taxes count here although the carried budget is already net of them; <see cref="BudgetUtil"/> adds them back.</summary>
    public long Sum => revenues.Sum - costs.Sum;

    /// <summary>Copies the amounts only.</summary>
    public BudgetVO Clone() => new() { revenues = revenues.Clone(), costs = costs.Clone() };
}
