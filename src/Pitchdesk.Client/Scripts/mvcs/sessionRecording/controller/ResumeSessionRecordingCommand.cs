using com.brambleworks.pitchdesk.mvcs.sessionRecording.service.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.sessionRecording.controller;

/// <summary>Goes on recording after an advertisement.</summary>
public sealed class ResumeSessionRecordingCommand : Command
{
    [Inject] public ISessionRecordingService SessionRecordingService { get; set; } = null!;

    public override void Execute() => SessionRecordingService.ResumeRecording();
}
