namespace com.brambleworks.pitchdesk.mvcs.sessionRecording.service.api;

/// <summary>Records a session. A call that does not fit the present status does nothing.</summary>
public interface ISessionRecordingService
{
    void Init(string recordingTrigger);

    void RecordEvent(string eventName);

    void PauseRecording();

    void ResumeRecording();

    void StartRecording();

    void StopRecording();
}
