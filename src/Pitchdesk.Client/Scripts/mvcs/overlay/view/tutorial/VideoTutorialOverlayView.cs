/*
 * Plays a tutorial clip into a texture and divides it into segments. OnCreate turns the
 * breakpoints into frame ranges and prepares player and texture; OnStart sets the delay after
 * which OnUpdate starts playback. Each update first selects the segment for the current frame,
 * which arms its pause, and then checks whether that pause is due. A pause ends through a timed
 * routine or the continue button, and both lead to Resume. The paused flag governs whether
 * OnUpdate does anything at all.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.tutorial;

/// <summary>
/// A tutorial clip that stops at its breakpoints: each segment shows its own objects, and pauses at its end for a
/// while or until the player continues.
/// </summary>
public sealed class VideoTutorialOverlayView : OverlayView<TutorialStepVO>
{
    private readonly List<BreakPointData> _breakPoints = [];
    private VideoPlayer _videoPlayer = null!;
    private int _currentBpIndex = -1;
    /// <summary>
    /// Worked out at the first allocation and kept from then on.
    /// </summary>
    private float? _pixelSizeAdjustment;
    private Texture? _renderTexture;
    private float _startTime;
    private bool _paused;
    /// <summary>
    /// The pause still ahead in the current segment; null when the segment needs none or it has
    /// already been taken.
    /// </summary>
    private PauseData? _pauseData;
    private Routine? _wait;

    public required VideoClip videoClip { get; init; }

    public IReadOnlyList<BreakPoint?> breakPoints { get; init; } = [];

    public required Picture _uiTexture { get; init; }

    public float startDelay { get; init; } = 0.4f;

    public ProgressBar? _progressBar { get; init; }

    public required Button _continueButton { get; init; }

    public IReadOnlyList<BreakPointData> Segments => _breakPoints;

    public bool Paused => _paused;

    public int CurrentSegment => _currentBpIndex;

    /// <summary>
    /// Turns start points into ranges that include both ends. Starts at 10, 100, 100 and 250 in a
    /// clip of 400 frames give 0 to 99, 100 to 249 and 250 to 400. Of points with the same start,
    /// the last in the list wins, because the sort is stable and the earlier ones are skipped.
    /// </summary>
    public void ValidateBreakpoints()
    {
        _breakPoints.Clear();
        if (breakPoints.Count == 0)
        {
            return;
        }

        // A missing entry would otherwise sort first and keep the clip's opening out of every segment.
        var sorted = breakPoints.OfType<BreakPoint>().OrderBy(point => point.startFrame).ToList<BreakPoint?>();
        if (sorted.Count == 0)
        {
            return;
        }

        if (sorted[0] is { } first)
        {
            // The first segment has to begin at frame 0 so that the opening frames belong to it.
            // The with expression copies the record, leaving the configured breakpoint unchanged.
            sorted[0] = first with { startFrame = 0 };
        }

        for (var i = 0; i < sorted.Count - 1; i++)
        {
            // Skipping equal starts also protects the subtraction below: next.startFrame is at
            // least 1 there, so the unsigned value cannot wrap around.
            if (sorted[i] is not { } point || sorted[i + 1] is not { } next || next.startFrame <= point.startFrame)
            {
                continue;
            }

            _breakPoints.Add(new BreakPointData(point.startFrame, next.startFrame - 1, point.objects, point.autoContinue, point.waitBeforeContinue));
        }

        if (sorted[^1] is { } last)
        {
            // Nothing follows the last segment, so it is set to continue by itself, whatever its
            // breakpoint says.
            _breakPoints.Add(new BreakPointData(last.startFrame, (ulong)videoClip.FrameCount, last.objects, AutoContinue: true, last.waitBeforeContinue));
        }
    }

    public void AllocateTexture()
    {
        _pixelSizeAdjustment ??= WidgetScene.Roots.Count > 0 ? WidgetScene.UnitsPerPixel : 1;
        // Converts widget units to pixels: a width of 640 at 0.5 units per pixel gives 1280. A
        // picture without a size yet still gets a texture of at least one pixel each way.
        var (width, height) = ((int)(_uiTexture.Width / _pixelSizeAdjustment.Value), (int)(_uiTexture.Height / _pixelSizeAdjustment.Value));
        _renderTexture = Texture.Paint(Math.Max(1, width), Math.Max(1, height), canvas => canvas.Clear());
    }

    public void OnContinueClick()
    {
        Resume();
        _continueButton.SceneObject.SetActive(false);
    }

    public void Resume()
    {
        if (_paused)
        {
            _paused = false;
            _videoPlayer.Resume();
        }
    }

    public void Pause()
    {
        if (!_paused)
        {
            _paused = true;
            _videoPlayer.Stop();
        }
    }

    public void ReleaseRenderTexture()
    {
        // The player is stopped and both users let go of the texture before it is destroyed, so
        // neither is left pointing at a destroyed one.
        _videoPlayer.Stop();
        _videoPlayer.TargetTexture = null;
        _uiTexture.Texture = null;
        _renderTexture?.Destroy();
        _renderTexture = null;
    }

    public void SetProgress(float progress) => _progressBar?.Value = progress;

    public void OnVideoDone()
    {
        closeButton?.SceneObject.SetActive(true);
        SetProgress(1);
        // Sets the paused flag, without which OnUpdate would find the player idle and start it
        // again.
        Pause();
    }

    public int GetBreakPoint(long frame)
    {
        if (frame < 0 || _breakPoints.Count == 0)
        {
            return -1;
        }

        // Searches all segments but the last, which serves as the fallback. With ranges 0 to 99,
        // 100 to 249 and 250 to 400, frame 120 gives 1 and frame 300 gives 2. A lone segment is
        // chosen through the fallback.
        var index = _breakPoints.FindIndex(0, _breakPoints.Count - 1, segment => (ulong)frame >= segment.StartFrame && (ulong)frame <= segment.EndFrame);
        return index >= 0 ? index : _breakPoints.Count - 1;
    }

    public void HandleBreakpoint(int index)
    {
        // OnUpdate calls this on each frame, so an unchanged index must return early; otherwise a
        // pause already taken would be armed again.
        if (index == -1 || index == _currentBpIndex)
        {
            return;
        }

        if (_currentBpIndex >= 0)
        {
            // The old segment is hidden before the new one is shown, so an object listed in both
            // ends up visible.
            SetObjects(_breakPoints[_currentBpIndex], false);
        }

        _currentBpIndex = index;
        var segment = _breakPoints[index];
        SetObjects(segment, true);
        // A segment that continues by itself without a wait gets no pause. One that needs the
        // player, or has a wait above 0, is due to stop at its end frame.
        _pauseData = !segment.AutoContinue || segment.WaitBeforeContinue > 0
            ? new PauseData(segment.EndFrame, segment.WaitBeforeContinue, segment.AutoContinue)
            : null;
    }

    public void HandleFrame(long frame)
    {
        // The cast avoids integer division: frame 100 of 400 gives 0.25, not 0. An empty clip
        // reports 0.
        SetProgress(videoClip.FrameCount > 0 ? (float)frame / videoClip.FrameCount : 0);
        if (_pauseData is not { } pause || (ulong)frame < pause.FrameIdx)
        {
            return;
        }

        if (pause.WaitTime > 0)
        {
            StopRoutine(_wait);
            _wait = StartRoutine(StartWait(pause));
        }
        else
        {
            // Without a wait, a pause exists only for segments that need the player, so this shows
            // the button and does not resume just before Pause below.
            HandlePauseData(pause);
        }

        Pause();
        // Cleared so that the pause is taken once; after resuming, the frame may still lie at the
        // segment's end.
        _pauseData = null;
    }

    public IEnumerator StartWait(PauseData pause)
    {
        yield return Wait.Seconds(pause.WaitTime);
        _wait = null;
        HandlePauseData(pause);
    }

    /// <summary>
    /// Ends the wait: playback goes on by itself, or the continue button appears and
    /// OnContinueClick resumes it.
    /// </summary>
    public void HandlePauseData(PauseData pause)
    {
        if (pause.AutoContinue)
        {
            _continueButton.SceneObject.SetActive(false);
            Resume();
        }
        else
        {
            _continueButton.SceneObject.SetActive(true);
        }
    }

    protected override void OnCreate()
    {
        // Must come before the objects are hidden below, since that step walks the segments built
        // here.
        ValidateBreakpoints();
        _videoPlayer = SceneObject.GetOrAddComponent<VideoPlayer>();
        _continueButton.OnClick.Add(OnContinueClick);
        _continueButton.SceneObject.SetActive(false);
        AllocateTexture();
        _uiTexture.Texture = _videoPlayer.TargetTexture = _renderTexture;
        (_videoPlayer.Loop, _videoPlayer.Clip) = (false, videoClip);
        _videoPlayer.Stop();
        closeButton?.SceneObject.SetActive(false);
        // Starts with the segments' objects hidden; HandleBreakpoint then shows one segment's set
        // at a time.
        _breakPoints.ForEach(segment => SetObjects(segment, false));
        _paused = false;
        base.OnCreate();
    }

    protected override void OnStart()
    {
        _videoPlayer.Ended += OnVideoDone;
        _videoPlayer.Prepare();
        _startTime = Time.Elapsed + startDelay;
        SetProgress(0);
        base.OnStart();
    }

    protected override void OnUpdate()
    {
        // Returning while paused also keeps the restart below from undoing a pause.
        if (Time.Elapsed < _startTime || _paused)
        {
            return;
        }

        if (!_videoPlayer.IsPlaying)
        {
            _videoPlayer.Play();
        }

        // The order matters: entering a segment arms the pause that HandleFrame checks within the
        // same update.
        HandleBreakpoint(GetBreakPoint(_videoPlayer.Frame));
        HandleFrame(_videoPlayer.Frame);
    }

    protected override void OnDestroy()
    {
        _videoPlayer.Ended -= OnVideoDone;
        ReleaseRenderTexture();
        base.OnDestroy();
    }

    private static void SetObjects(BreakPointData segment, bool active)
    {
        foreach (var shown in segment.Objects)
        {
            shown.SetActive(active);
        }
    }

    /// <summary>Where a segment of the clip begins, and what happens at its end.</summary>
    public sealed record BreakPoint(ulong startFrame, IReadOnlyList<SceneObject> objects, bool autoContinue = false, float waitBeforeContinue = 0);

    public readonly record struct BreakPointData(ulong StartFrame, ulong EndFrame, IReadOnlyList<SceneObject> Objects, bool AutoContinue, float WaitBeforeContinue);

    /// <summary>
    /// FrameIdx is the end frame of the segment, and a WaitTime of 0 means no timed wait.
    /// </summary>
    public readonly record struct PauseData(ulong FrameIdx, float WaitTime, bool AutoContinue);
}
