namespace com.brambleworks.pitchdesk.mvcs.common.model.vo;

/// <summary>The column and direction by which a statistics list is sorted.</summary>
public class SortingVO(string field, SortOrder order = SortOrder.ASC)
{
    public string Field { get; set; } = field;
    public SortOrder Order { get; set; } = order;
}
