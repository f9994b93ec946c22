namespace com.brambleworks.pitchdesk.mvcs.homeNotifications.view;

/// <summary>One kind of hint that the assistant can give.</summary>
public interface IAssistantValidator
{
    string Message { get; }

    /// <summary>The hint is silenced until this time.</summary>
    long NextCheckTimestamp { get; set; }

    bool IsValid();

    void React();

    bool IsDue(long now) => NextCheckTimestamp < now && IsValid();
}
