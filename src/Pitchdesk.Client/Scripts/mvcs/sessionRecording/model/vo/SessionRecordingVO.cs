namespace com.brambleworks.pitchdesk.mvcs.sessionRecording.model.vo;

public sealed class SessionRecordingVO
{
    public bool isInitialized { get; set; }
}
