using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Tracking;

namespace com.brambleworks.pitchdesk.mvcs.tracking.model.vo;

/// <summary>A recorded fact about the account: something that the player did or saw, or a state that the game reached.</summary>
public sealed class TriggerVO : BaseVO
{
    public TriggerType type { get; set; }

    /// <summary>Unix milliseconds; 0 when unknown.</summary>
    public long createdTimestamp { get; set; }

    /// <summary>Unix milliseconds; any value below 1 means that it never expires.</summary>
    public long expirationTimestamp { get; set; }

    public string? stringPayload { get; set; }

    public int intPayload { get; set; }

    public bool IsExpired => expirationTimestamp > 0 && expirationTimestamp < GameTimer.Now;

    /// <summary>A trigger recorded now that the server is never told about.</summary>
    public static TriggerVO Local(ObjectId id, TriggerType type, long expirationTimestamp = -1) => new()
    {
        id = id,
        type = type,
        updateTimeStamp = GameTimer.Now,
        createdTimestamp = GameTimer.Now,
        expirationTimestamp = expirationTimestamp,
    };
}
