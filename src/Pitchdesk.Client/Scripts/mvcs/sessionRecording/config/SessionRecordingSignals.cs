/*
 * Declares the signals that control session recording; starting and tracking carry a string, while
 * pausing and resuming carry nothing.
 */
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.sessionRecording.config;

/// <summary>Carries what triggered the recording.</summary>
public sealed class StartSessionRecordingSignal : Signal<string>;

public sealed class TrackSessionRecordingEventSignal : Signal<string>;

public sealed class PauseSessionRecordingSignal : Signal;

public sealed class ResumeSessionRecordingSignal : Signal;
