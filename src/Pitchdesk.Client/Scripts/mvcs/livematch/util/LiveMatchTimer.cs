using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.livematch.util;

/// <summary>The match clock: the game's time less the time for which the match has stood still.</summary>
public sealed class LiveMatchTimer : Component
{
    private long? _timePause;
    private long _sumPause;
    private bool _pausedOnFocusOut;
    private MatchVO? _match;

    static LiveMatchTimer() => Statics.OnReset(() => Instance = null);

    /// <summary>The clock of the live-match screen, while there is one.</summary>
    public static LiveMatchTimer? Instance { get => field.Exists() ? field : null; private set; }

    /// <summary>A pause that only waits for the window's focus does not count.</summary>
    public bool IsPaused() => _timePause.HasValue && !_pausedOnFocusOut;

    public void StartMatch(MatchVO match) => _match = match;

    /// <summary>Has no effect while the clock is paused.</summary>
    public void FastForward(long t) => _sumPause -= t;

    public void Pause()
    {
        Log.Info("Pause Live Match Timer");
        _timePause = GetTime();
    }

    public void Resume()
    {
        if (_timePause is { } pausedAt)
        {
            Log.Info("Resume Live Match Timer");
            _timePause = null;
            _sumPause = GameTimer.Now - pausedAt;
        }
    }

    public long GetTime() => _timePause ?? GameTimer.Now - _sumPause;

    /// <summary>A scripted match waits for the player to come back; a real one goes on at the server.</summary>
    public void OnFocusChanged(bool hasFocus)
    {
        if (_match is not { IsMockMatch: true })
        {
            return;
        }

        if (!hasFocus)
        {
            _pausedOnFocusOut |= _timePause is null;
            Pause();
        }
        else if (_pausedOnFocusOut)
        {
            _pausedOnFocusOut = false;
            Resume();
        }
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Log.Exception(new InvalidOperationException("there should be just one LiveMatchTimer"));
            Destroy();
            return;
        }

        Instance = this;
        Application.FocusChanged += OnFocusChanged;
    }

    protected override void OnDestroy() => Application.FocusChanged -= OnFocusChanged;
}
