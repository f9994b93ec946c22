using com.brambleworks.pitchdesk.mvcs.common.util;
using com.brambleworks.pitchdesk.mvcs.sessionRecording.service.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.sessionRecording.controller;

/// <summary>Starts recording, if the device is strong enough.</summary>
public sealed class StartSessionRecordingCommand : Command
{
    [Inject] public ISessionRecordingService SessionRecordingService { get; set; } = null!;
    [Inject] public string RecordingTrigger { get; set; } = null!;

    public override void Execute()
    {
        if (PlayerDevicePerformanceUtil.SupportsSessionRecording())
        {
            SessionRecordingService.Init(RecordingTrigger);
            SessionRecordingService.StartRecording();
        }
    }
}
