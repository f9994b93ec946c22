using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer.model;

/// <summary>The role that a player was promised, and whether the promise has been checked.</summary>
public sealed class RolePromiseVO
{
    public FieldPlayerPromise value { get; set; } = FieldPlayerPromise.perspective;
    public long createdTimestamp { get; set; }
    public int validationCount { get; set; }
    public bool evaluated { get; set; }
}
