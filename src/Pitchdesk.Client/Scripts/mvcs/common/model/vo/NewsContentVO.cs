namespace com.brambleworks.pitchdesk.mvcs.common.model.vo;

/// <summary>The content of a scripted newspaper page that the tutorial shows.</summary>
public class NewsContentVO
{
    public string? locaKeyHeadline { get; set; }
    public string? locaKeyBody { get; set; }
    public string? input { get; set; }
    public float progress { get; set; }
}
