namespace Pitchdesk.Engine;

/// <summary>One voice that plays a clip. It falls silent when it is disabled.</summary>
public sealed class AudioSource : Component
{
    private double? _startedAt;

    public AudioClip? Clip { get; set; }

    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    /// <summary>Follows the game's clock rather than the device's, so it is the same without a device.</summary>
    public bool IsPlaying => _startedAt is { } start && (Loop || Time.UnscaledSeconds - start < Clip?.Length);

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip.Exists() && IsActiveAndEnabled)
        {
            _startedAt = Time.UnscaledSeconds;
            AudioMixer.Add(this, Clip);
        }
    }

    public void Stop()
    {
        _startedAt = null;
        AudioMixer.Remove(this);
    }

    protected override void OnDisable() => Stop();
}
