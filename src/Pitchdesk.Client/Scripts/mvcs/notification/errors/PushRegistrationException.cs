/*
 * Reports a failed token fetch: From gives a cancellation a message of its own without an inner
 * exception, and keeps any other failure as the inner one.
 */
namespace com.brambleworks.pitchdesk.mvcs.notification.errors;

/// <summary>The push service gave no device token.</summary>
public sealed class PushRegistrationException(string message, Exception? inner = null) : Exception(message, inner)
{
    public static PushRegistrationException From(Exception failure) => failure is OperationCanceledException
        ? new($"Did not get token. Task status {TaskStatus.Canceled}")
        : new($"Did not get token. Task status={TaskStatus.Faulted}", failure);
}
