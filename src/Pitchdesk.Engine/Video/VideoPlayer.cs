using SkiaSharp;

namespace Pitchdesk.Engine;

/// <summary>Paints the frames of a clip into a texture as time passes.</summary>
public sealed class VideoPlayer : Component
{
    private float _seconds;
    private (int Frame, Texture? Target) _painted;

    // Every frame of the clip is painted into the same pixels, which the texture then takes a picture of.
    private (SKSurface? Pixels, int Width, int Height) _surface;

    public event Action? Prepared;

    /// <summary>Raised at the end of every pass through the clip.</summary>
    public event Action? Ended;

    /// <summary>Raised with the reason when the clip cannot be played; playing has stopped by then.</summary>
    public event Action<string>? Failed;

    public VideoClip? Clip { get; set; }

    public Texture? TargetTexture { get; set; }

    public bool Loop { get; set; }

    public bool IsPlaying { get; private set; }

    public int Frame { get; private set; }

    public int FrameCount => Clip?.FrameCount ?? 0;

    /// <summary>Shows the first frame, and says whether there is anything to play.</summary>
    public bool Prepare()
    {
        (_seconds, Frame, _painted) = (0, 0, default);
        if (Clip is not { FrameCount: > 0, FrameRate: > 0 })
        {
            return Fail("There is no clip to play.");
        }

        if (!Paint(Clip))
        {
            return false;
        }

        Prepared?.Invoke();
        return true;
    }

    public void Play() => IsPlaying = Prepare();

    public void Stop()
    {
        IsPlaying = false;
        DropSurface();
    }

    /// <summary>Goes on from the frame where it stopped.</summary>
    public void Resume() => IsPlaying = Clip is { FrameCount: > 0, FrameRate: > 0 };

    protected override void OnUpdate()
    {
        if (!IsPlaying || Clip is not { } clip)
        {
            return;
        }

        _seconds += Time.UnscaledDeltaTime;
        var hasEnded = _seconds >= clip.Length;
        IsPlaying = Loop || !hasEnded;
        _seconds = Loop ? _seconds % clip.Length : _seconds;
        Frame = Math.Min((int)(_seconds * clip.FrameRate), clip.FrameCount - 1);
        if (Paint(clip) && hasEnded)
        {
            Ended?.Invoke();
        }
    }

    private bool Paint(VideoClip clip)
    {
        if (TargetTexture is not { } target || _painted == (Frame, target))
        {
            return true;
        }

        _painted = (Frame, target);
        if (_surface is not { Pixels: not null } || (_surface.Width, _surface.Height) != (target.Width, target.Height))
        {
            DropSurface();
            _surface = (SKSurface.Create(new SKImageInfo(target.Width, target.Height)), target.Width, target.Height);
        }

        var surface = _surface.Pixels;
        try
        {
            var canvas = surface!.Canvas;
            canvas.Clear();
            var saved = canvas.Save();
            clip.Paint(canvas, new SKSize(target.Width, target.Height), Frame / clip.FrameRate);
            canvas.RestoreToCount(saved);
        }
        catch (Exception failure)
        {
            Log.Warning($"A clip could not be painted: {failure.Message}");
            return Fail(failure.Message);
        }

        target.Replace(surface.Snapshot());
        return true;
    }

    protected override void OnDestroy() => DropSurface();

    private void DropSurface()
    {
        _surface.Pixels?.Dispose();
        _surface = default;
    }

    private bool Fail(string reason)
    {
        Stop();
        Failed?.Invoke(reason);
        return false;
    }
}
