using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.sessionRecording.model.api;
using com.brambleworks.pitchdesk.mvcs.sessionRecording.service.api;
using com.brambleworks.pitchdesk.mvcs.sessionRecording.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Device;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.sessionRecording.service.impl;

/// <summary>Drives the recorder, and pauses it while the player types or is away.</summary>
public sealed class SessionRecordingService : ISessionRecordingService
{
    private readonly LocalSessionRecorder _recorder = new();
    private OnScreenKeyboardObserver? _observer;
    private Status _status;

    public enum Status
    {
        Unknown = 0,
        Stopped = 1,
        Recording = 2,
        Paused = 3,
    }

    [Inject] public ISessionRecordingModel SessionRecordingModel { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;

    private static string SdkKey => Environment.GetEnvironmentVariable("PITCHDESK_RECORDING_KEY") ?? "";

    public void Init(string recordingTrigger)
    {
        if (!_observer.Exists())
        {
            var observer = PersistentComponent.FindOrCreate(ref _observer, nameof(OnScreenKeyboardObserver));
            observer.OnKeyboardStatusChanged += visible => ResumeOrPause(resume: !visible);
            observer.OnFocusChanged += ResumeOrPause;
        }

        if (!SessionRecordingModel.IsInitialized)
        {
            _recorder.Setup(SdkKey);
            _recorder.SetUserIdentifier($"{PlayerModel.MyPlayer.id}");
            AnalyticsService.TrackSessionRecordingStatus(true);
            SessionRecordingModel.IsInitialized = true;
            _status = Status.Stopped;
        }

        Log.Info($"Init session recording: trigger: {recordingTrigger}");
    }

    public void RecordEvent(string eventName)
    {
        if (_status == Status.Recording)
        {
            _recorder.TrackCustomEvent(eventName);
        }
    }

    public void StartRecording()
    {
        if (_status is Status.Stopped or Status.Paused)
        {
            _recorder.Start();
            _status = Status.Recording;
        }
    }

    public void ResumeRecording()
    {
        if (_status == Status.Paused)
        {
            StartRecording();
        }
    }

    public void PauseRecording() => Halt("operation:pause", Status.Paused);

    public void StopRecording() => Halt("operation:stop", Status.Stopped);

    private void ResumeOrPause(bool resume) => (resume ? (Action)ResumeRecording : PauseRecording)();

    private void Halt(string eventName, Status next)
    {
        if (_status == Status.Recording)
        {
            RecordEvent(eventName);
            _recorder.Stop();
            _status = next;
        }
    }
}
