using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Changes how the button on its object sounds; without a clip, only how loud.</summary>
public sealed class SoundOverride : Component
{
    public AudioClip? audioClip { get; init; }

    public float soundVolume { get; init; } = 0.8f;
}
