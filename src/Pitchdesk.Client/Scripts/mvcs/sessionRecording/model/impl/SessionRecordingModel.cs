using com.brambleworks.pitchdesk.mvcs.sessionRecording.model.api;
using com.brambleworks.pitchdesk.mvcs.sessionRecording.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.sessionRecording.model.impl;

public sealed class SessionRecordingModel : ISessionRecordingModel
{
    private readonly SessionRecordingVO _state = new();

    public bool IsInitialized
    {
        get => _state.isInitialized;
        set => _state.isInitialized = value;
    }
}
