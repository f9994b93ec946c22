/*
 * Holds the cost items of a budget and adds them up.
 */
namespace com.brambleworks.pitchdesk.mvcs.budget.model.vo;

/// <summary>What a club spends during a season, as positive amounts.</summary>
public sealed class BudgetCostsVO
{
    public long fieldPlayerSalaries { get; set; }

    public long maintenance { get; set; }

    public long expansions { get; set; }

    public long transferCosts { get; set; }

    public long employees { get; set; }

    public long miscs { get; set; }

    public long taxes { get; set; }

    public long Sum => fieldPlayerSalaries + maintenance + expansions + transferCosts + employees + miscs + taxes;

    /// <summary>
    /// A shallow copy is enough because the items are plain numbers: changing the taxes of the
    /// copy, as FinishBudget does, leaves the source untouched.
    /// </summary>
    public BudgetCostsVO Clone() => (BudgetCostsVO)MemberwiseClone();
}
