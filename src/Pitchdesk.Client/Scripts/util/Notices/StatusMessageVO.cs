/*
 * Carries the texts, due time and status of one request from its scheduling to its outcome. The
 * sender calls Success or Fail, which changes this same object and then raises onResolved.
 */
namespace com.brambleworks.pitchdesk.util;

/// <summary>What the status banner says about one slow request.</summary>
public sealed class StatusMessageVO : IComparable<StatusMessageVO>
{
    public event Action? onResolved;

    public enum Status
    {
        None = 0,
        Pending = 1,
        OK = 2,
        Failed = 3,
    }

    public string headline { get; set; } = "";

    public string body { get; set; } = "";

    /// <summary>When it may first be shown, on the game clock.</summary>
    public long scheduleTime { get; set; }

    public Status status { get; set; }

    public void Success(string? successText = null) => Resolve(Status.OK, successText, "toast_status_message_request_success_body");

    public void Fail(string? errorText = null) => Resolve(Status.Failed, errorText, "toast_status_message_request_fail_body");

    /// <summary>
    /// The due time decides first, and the texts only break ties, by ordinal comparison. Null sorts
    /// before any message.
    /// </summary>
    public int CompareTo(StatusMessageVO? other) =>
        other is null ? 1
        : scheduleTime != other.scheduleTime ? scheduleTime.CompareTo(other.scheduleTime)
        : body != other.body ? string.CompareOrdinal(body, other.body)
        : string.CompareOrdinal(headline, other.headline);

    /// <summary>
    /// Body and status are set before the event, since its listeners redraw from them. A null or
    /// empty text falls back to the default key's; the headline stays.
    /// </summary>
    private void Resolve(Status outcome, string? text, string defaultKey)
    {
        body = string.IsNullOrEmpty(text) ? VellLocalization.Get(defaultKey) : text;
        status = outcome;
        onResolved?.Invoke();
    }
}
