/*
 * Registers the music with SoundManager on creation, which leaves a clip that is already
 * registered as it is.
 */
using Pitchdesk.Client.Art;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Starts the login scene's music.</summary>
public class PlayBackgroundMusicLogin : Component
{
    public AudioClip backgroundMusicLogin { get; init; } = Music.Login;
    public float volume { get; init; } = 1;

    protected override void OnCreate() => SoundManager.Instance?.AddMusicClip(backgroundMusicLogin, volume);
}
