namespace com.brambleworks.pitchdesk.mvcs.budget.model.vo;

/// <summary>What a club takes in during a season.</summary>
public sealed class BudgetRevenuesVO
{
    /// <summary>The money carried into the season.</summary>
    public long remainingBudget { get; set; }

    public long prizeMoney { get; set; }

    public long tickets { get; set; }

    public long sponsoring { get; set; }

    public long transferRevenues { get; set; }

    public long investments { get; set; }

    public long marketing { get; set; }

    public long Sum => remainingBudget + prizeMoney + tickets + sponsoring + transferRevenues + investments + marketing;

    public BudgetRevenuesVO Clone() => (BudgetRevenuesVO)MemberwiseClone();
}
