namespace Pitchdesk.Client.Device;

/// <summary>Stands in for the session recorder. It captures no picture; it only notes in the profile when it would.</summary>
public sealed class LocalSessionRecorder
{
    public const string FileName = "session-recording.log";

    private readonly LocalJournal _journal = new(FileName);

    public void Setup(string projectKey) => _journal.Write($"set up {(projectKey.Length > 0 ? "with" : "without")} a key");

    public void SetUserIdentifier(string userId) => _journal.Write($"user {userId}");

    public void Start() => _journal.Write($"start");

    public void Stop() => _journal.Write($"stop");

    public void TrackCustomEvent(string name) => _journal.Write($"event {name}");
}
