namespace com.brambleworks.pitchdesk.util;

/// <summary>Takes a message before a request is sent. One that succeeds within its delay is never shown.</summary>
public interface IStatusMessageQueue
{
    /// <summary>The delay is in milliseconds.</summary>
    StatusMessageVO ScheduleMessage(string headline, string body, long delay);

    StatusMessageVO ScheduleDefaultMessage();
}
