using Generated.Tallis.Modules.Squad;

namespace com.brambleworks.pitchdesk.mvcs.trainingsCamp.model.vo;

/// <summary>One training camp: what it does for the squad and what it costs in cash (currency 1) or coins (currency 2).</summary>
public sealed class CampVO
{
    public TrainingCampType campType { get; set; }
    public int stars { get; set; }
    public int moralLevel { get; set; }
    public int freshnesLevel { get; set; }
    public int formLevel { get; set; }
    public long currency1 { get; set; }
    public long currency2 { get; set; }
    public float strengthProgress { get; set; }
}
