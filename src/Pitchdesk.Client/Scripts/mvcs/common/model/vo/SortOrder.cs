namespace com.brambleworks.pitchdesk.mvcs.common.model.vo;

/// <summary>A sort direction; its number is the sign to multiply a comparison by.</summary>
public enum SortOrder
{
    ASC = 1,
    DESC = -1,
}
