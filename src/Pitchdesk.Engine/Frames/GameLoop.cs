using System.Diagnostics;
using SkiaSharp;

namespace Pitchdesk.Engine;

/// <summary>
/// Runs frames: input, posted work, starts, updates, routines, late updates, layout, drawing, end-of-frame routines,
/// destruction. Its events are where the layers above plug in; a reset does not remove their handlers.
/// </summary>
public static class GameLoop
{
    private static int _drawnInFrame = -1;
    private static double _stillSince, _quietSince;
    private static bool _lastWasStill;

    static GameLoop() => Statics.OnReset(() => (_drawnInFrame, _stillSince, _quietSince, _lastWasStill) = (-1, 0, 0, false));

    /// <summary>Raised first in a frame, once <see cref="Input"/> holds the frame's events.</summary>
    public static event Action? ProcessingInput;

    /// <summary>Raised after the late updates, also in frames that are not drawn.</summary>
    public static event Action? LayingOut;

    /// <summary>Raised before <see cref="Drawing"/>, for what must be rendered into textures first.</summary>
    public static event Action? Rendering;

    /// <summary>Raised with a cleared canvas in pixels, whose origin is the top left corner of the screen.</summary>
    public static event Action<SKCanvas>? Drawing;

    /// <summary>
    /// Set while drawing by whoever draws the screen when the frame showed the last one's picture unchanged, as what
    /// it keeps needed nothing drawn again; each frame's drawing begins by clearing it.
    /// </summary>
    public static bool DrewNothing { get; set; }

    /// <summary>
    /// For how many seconds, up to this frame's start, the screen has stood still: the frames before it showed the
    /// picture before them unchanged (<see cref="DrewNothing"/>), or were not drawn at all, with nothing from the player.
    /// </summary>
    public static float SecondsStill => (float)(Time.UnscaledSeconds - _stillSince);

    /// <summary>For how many seconds, up to this frame's start, nothing has come from the player.</summary>
    public static float SecondsQuiet => (float)(Time.UnscaledSeconds - _quietSince);

    /// <summary>
    /// Whether the screen stands still at this point of the frame, so that a moment's work goes unseen: the last frame
    /// showed the picture before it unchanged (<see cref="DrewNothing"/>) or was not drawn, and nothing has come from
    /// the player in it or in this one. A frame in which the player clicks, lets go or presses a key is never one: it is
    /// the frame in which the game answers, and the player watches it.
    /// </summary>
    public static bool StandsStill => _lastWasStill && Input.Events.Count == 0;

    /// <summary>How long the last frame's <see cref="LayingOut"/> took, for measurements.</summary>
    public static TimeSpan LayoutTime { get; private set; }

    /// <summary>How long the last frame's <see cref="Rendering"/> into textures took, for measurements.</summary>
    public static TimeSpan RenderingTime { get; private set; }

    /// <summary>Runs a whole frame; without a canvas, drawing is skipped.</summary>
    public static void RunFrame(SKCanvas? canvas = null)
    {
        Update();
        if (canvas is not null)
        {
            Draw(canvas);
        }

        EndFrame();
    }

    /// <summary>The part of a frame before drawing.</summary>
    public static void Update()
    {
        var mark = AllocationReport.Mark();
        var wasQuiet = Input.Events.Count == 0;
        Time.BeginFrame();
        Input.BeginFrame();
        FollowCalm(wasQuiet);
        Compaction.CompactIfDue();
        Log.GuardEach(ProcessingInput);
        mark = Counted("input", mark);
        MainThread.RunPosted();
        mark = Counted("posted work", mark);
        Scenes.RunPending();
        Lifecycle.RunStarts();
        mark = Counted("scene loads and starts", mark);
        Lifecycle.RunUpdates();
        Routines.ResumeDue(atEndOfFrame: false);

        // What appeared during this frame is started before it is drawn.
        mark = AllocationReport.Mark();
        Lifecycle.RunStarts();
        mark = Counted("scene loads and starts", mark);
        Lifecycle.RunLateUpdates();
        mark = AllocationReport.Mark();
        Lifecycle.RunStarts();
        mark = Counted("scene loads and starts", mark);
        var layoutStart = Stopwatch.GetTimestamp();
        Log.GuardEach(LayingOut);
        LayoutTime = Stopwatch.GetElapsedTime(layoutStart);
        Counted("layout", mark);
    }

    public static void Draw(SKCanvas canvas)
    {
        var mark = AllocationReport.Mark();
        var renderingStart = Stopwatch.GetTimestamp();
        Log.GuardEach(Rendering);
        RenderingTime = Stopwatch.GetElapsedTime(renderingStart);
        mark = Counted("3D", mark);
        (DrewNothing, _drawnInFrame) = (false, Time.FrameCount);
        canvas.Clear(SKColors.Black);
        foreach (var draw in Delegate.EnumerateInvocationList(Drawing))
        {
            var depth = canvas.Save();
            Log.Guard(draw, canvas);
            canvas.RestoreToCount(depth);
        }

        Counted("drawing", mark);
    }

    /// <summary>The part of a frame after drawing.</summary>
    public static void EndFrame()
    {
        Routines.ResumeDue(atEndOfFrame: true);
        var mark = AllocationReport.Mark();
        Lifecycle.RunDestruction();
        CardHold.Sweep();
        Preferences.SaveIfDue();
        Counted("destruction and saving", mark);
    }

    // At the frame's start: a last frame that changed the screen, or in which the player sent something, ends the calm.
    private static void FollowCalm(bool wasQuiet)
    {
        var now = Time.UnscaledSeconds;
        if (!wasQuiet)
        {
            _quietSince = now;
        }

        _lastWasStill = wasQuiet && (DrewNothing || _drawnInFrame != Time.FrameCount - 1);
        if (!_lastWasStill)
        {
            _stillSince = now;
        }
    }

    // What a phase allocated outside the components and routines that the report names one by one.
    private static long Counted(string phase, long since)
    {
        if (AllocationReport.IsOn)
        {
            AllocationReport.Add(phase, since);
        }

        return AllocationReport.Mark();
    }
}
