using System.Collections;
using Pitchdesk.Client.Art;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Fades the login music out and starts the game scene's while it is still fading.</summary>
public class PlayBackgroundMusicIngameLoop : Component
{
    public AudioClip backgroundMusicIngameLoop { get; init; } = Music.IngameLoop;
    public float volume { get; init; } = 1;
    public float fadeOutTime { get; init; } = 2;

    protected override void OnCreate() => StartRoutine(CrossFade());

    private IEnumerator CrossFade()
    {
        SoundManager.Instance?.FadeOutAndStopMusic(fadeOutTime, unload: true);
        yield return Wait.Seconds(fadeOutTime * 0.5f);

        // After a restart of the game the loop is still registered, and would stay faded out.
        SoundManager.Instance?.RemoveMusicClip(backgroundMusicIngameLoop);
        SoundManager.Instance?.AddMusicClip(backgroundMusicIngameLoop, volume);
    }
}
