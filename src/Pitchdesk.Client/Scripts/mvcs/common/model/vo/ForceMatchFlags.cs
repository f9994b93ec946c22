namespace com.brambleworks.pitchdesk.mvcs.common.model.vo;

/// <summary>Marks scripted and test matches.</summary>
public enum ForceMatchFlags
{
    none,
    realDataTutorial,
    mockDataTutorial,
    testing,
}
