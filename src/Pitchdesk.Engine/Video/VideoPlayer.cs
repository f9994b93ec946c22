using SkiaSharp;

namespace Pitchdesk.Engine;

/// <summary>Paints the frames of a clip into a texture as time passes.</summary>
public sealed class VideoPlayer : Component
{
    private float _seconds;
    private (int Frame, Texture? Target) _painted;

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

    public void Stop() => IsPlaying = false;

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
        using var surface = SKSurface.Create(new SKImageInfo(target.Width, target.Height));
        try
        {
            clip.Paint(surface.Canvas, new SKSize(target.Width, target.Height), Frame / clip.FrameRate);
        }
        catch (Exception failure)
        {
            Log.Warning($"A clip could not be painted: {failure.Message}");
            return Fail(failure.Message);
        }

        target.Replace(surface.Snapshot());
        return true;
    }

    private bool Fail(string reason)
    {
        Stop();
        Failed?.Invoke(reason);
        return false;
    }
}
