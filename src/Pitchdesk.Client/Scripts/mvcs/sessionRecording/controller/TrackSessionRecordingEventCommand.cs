using com.brambleworks.pitchdesk.mvcs.sessionRecording.service.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.sessionRecording.controller;

/// <summary>Marks a milestone in the recording.</summary>
public sealed class TrackSessionRecordingEventCommand : Command
{
    [Inject] public string EventName { get; set; } = null!;
    [Inject] public ISessionRecordingService SessionRecordingService { get; set; } = null!;

    public override void Execute() => SessionRecordingService.RecordEvent(EventName);
}
