using Pitchdesk.Client.Art;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Sounds as soon as an error toast is made, even one that has to wait its turn.</summary>
public sealed class RedToastMessageSound : Component
{
    public AudioClip? audioClip { get; init; } = Sounds.Error;

    public float soundVolume { get; init; } = 1;

    public void PlaySound() => SoundManager.Instance?.PlaySoundClip(audioClip, soundVolume);

    protected override void OnCreate() => PlaySound();
}
