namespace com.brambleworks.pitchdesk.mvcs.common.model.vo;

/// <summary>Base of the value objects that converters build from server models.</summary>
public abstract class BaseVO
{
    /// <summary>Set by the converter or model that creates the value object.</summary>
    public virtual ObjectId id { get; set; } = null!;

    /// <summary>When the server's data was filled in (Unix ms); none while this is only a placeholder for an id.</summary>
    public virtual long? updateTimeStamp { get; set; }
}
