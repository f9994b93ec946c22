using com.brambleworks.pitchdesk.mvcs.sessionRecording.service.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.sessionRecording.controller;

/// <summary>Keeps an advertisement out of the recording.</summary>
public sealed class PauseSessionRecordingCommand : Command
{
    [Inject] public ISessionRecordingService SessionRecordingService { get; set; } = null!;

    public override void Execute() => SessionRecordingService.PauseRecording();
}
