namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.model.vo;

/// <summary>The salary of the current offer, between the least and the most that any offer could cost.</summary>
public sealed class SalaryVO
{
    public long minSalary { get; set; }
    public long maxSalary { get; set; }
    public long salary { get; set; }
    public bool isAcceptable { get; set; } = true;
}
