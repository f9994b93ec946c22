namespace com.brambleworks.pitchdesk.mvcs.sessionRecording.model.api;

/// <summary>Whether the recorder has been set up in this run.</summary>
public interface ISessionRecordingModel
{
    bool IsInitialized { get; set; }
}
