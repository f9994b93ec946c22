/*
 * Keeps effects and music in two dictionaries of audio sources, all added to this one object. A
 * non-repeating effect's source lives until a timer removes it, and playing it again restarts that
 * timer; music stays registered until RemoveMusicClip, even after a fade. Callers go through
 * Instance, which finds or creates the manager and turns null once it has been destroyed. New
 * sources take their mute state from SettingsFacade.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.settings.model;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>
/// Plays all effects and music, with one source for each clip, and applies the player's mute settings.
/// Callers may mute for a while, but cannot unmute against those settings.
/// </summary>
public sealed class SoundManager : Component
{
    private const float DefaultSoundVolume = 0.1f;
    private const float DefaultMusicVolume = 0.9f;

    private static SoundManager? _instance;
    private static bool applicationIsQuitting;

    // Keyed by the clip's text form, so clips need names of their own.
    private readonly Dictionary<string, AudioSource> musicSources = [];
    private readonly Dictionary<string, AudioSource> clipSources = [];
    /// <summary>
    /// The pending timer of each non-repeating effect, kept so that a replay or an early removal
    /// can stop it.
    /// </summary>
    private readonly Dictionary<AudioSource, Routine> _removals = [];

    /// <summary>
    /// Clears the quitting flag too, or Instance would go on returning null after a reset.
    /// </summary>
    static SoundManager() => Statics.OnReset(() => (_instance, applicationIsQuitting) = (null, false));

    /// <summary>None once the application is quitting.</summary>
    public static SoundManager? Instance
    {
        get
        {
            if (!applicationIsQuitting)
            {
                return PersistentComponent.FindOrCreate(ref _instance);
            }

            Log.Warning($"[Singleton] Instance '{typeof(SoundManager).FullName}' already destroyed on application quit. "
                + "Won't create again - returning null.");
            return null;
        }
    }

    /// <summary>
    /// The state last put in force by MuteSounds, which may be true although the caller passed
    /// false.
    /// </summary>
    public bool getMuteSounds { get; private set; }

    public void PlaySoundClip(AudioClip? clip, bool repeating = false) => PlaySoundClip(clip, DefaultSoundVolume, repeating);

    /// <summary>A clip that still has its source starts over, with the volume and looping of its first play.</summary>
    public void PlaySoundClip(AudioClip? clip, float volume, bool repeating = false)
    {
        if (clip is null)
        {
            return;
        }

        if (!clipSources.TryGetValue(clip.ToString(), out var source))
        {
            source = clipSources[clip.ToString()] = AddSource(clip, volume, repeating, SettingsFacade.SoundMuted);
        }

        source.Play();
        if (!repeating)
        {
            // Without this the first play's timer would cut off the second: a 2-second clip played
            // at 0 and again at 1.5 must last until 3.5.
            CancelRemoval(source);
            _removals[source] = StartRoutine(After(clip.Length, () => RemoveAudioSource(source)));
        }
    }

    public void PlaySoundClip(AudioClip? clip, float volume, float delay, bool repeating = false)
    {
        if (delay <= 0)
        {
            PlaySoundClip(clip, volume, repeating);
        }
        else
        {
            // The source is looked up or made only when the delay ends, so a new one takes the
            // mute setting of that moment.
            StartRoutine(After(delay, () => PlaySoundClip(clip, volume, repeating)));
        }
    }

    public void PlayCoinsOrCashPopUpSound(
        bool coins, bool cash, AudioClip? coinPopUpSound, float coinPopUpSoundVolume,
        AudioClip? cashPopUpSound, float cashPopUpSoundVolume)
    {
        // Coins win when both are true, so the two sounds never play together from one call; with
        // neither, nothing plays.
        if (coins)
        {
            PlayCoinsPopUpSound(coinPopUpSound, coinPopUpSoundVolume);
        }
        else if (cash)
        {
            PlaySoundClip(cashPopUpSound, cashPopUpSoundVolume);
        }
    }

    public void PlayCoinsPopUpSound(AudioClip? clip, float volume) => PlaySoundClip(clip, volume);

    public void RemoveAudioSource(AudioSource? source)
    {
        // Acts only if the clip is still registered as an effect, so a second removal does
        // nothing.
        if (source.Exists() && source.Clip is { } clip && clipSources.Remove(clip.ToString()))
        {
            CancelRemoval(source);
            source.DestroyImmediate();
        }
    }

    public void RemoveAudioClip(AudioClip? clip) => RemoveAudioSource(Find(clipSources, clip));

    public void MuteSounds(bool mute)
    {
        // The player's setting wins: passing false lifts only a caller's own mute.
        getMuteSounds = mute || SettingsFacade.SoundMuted;
        Mute(clipSources, getMuteSounds);
    }

    /// <summary>Starts a loop. A clip that is registered already is left as it is, even when it was faded out.</summary>
    public void AddMusicClip(AudioClip? clip, float volume = DefaultMusicVolume) => Log.Guard(() =>
    {
        if (clip is not null && !musicSources.ContainsKey(clip.ToString()))
        {
            var source = musicSources[clip.ToString()] = AddSource(clip, volume, loop: true, SettingsFacade.MusicMuted);
            source.Play();
        }
    });

    /// <summary>
    /// Frees the key as well as the source, so that a later AddMusicClip builds a new source and
    /// starts it.
    /// </summary>
    public void RemoveMusicClip(AudioClip? clip)
    {
        if (clip is not null && musicSources.Remove(clip.ToString(), out var source))
        {
            source.DestroyImmediate();
        }
    }

    /// <summary>
    /// Reaches music only; a null or unregistered clip is ignored.
    /// </summary>
    public void ChangeVolume(AudioClip? clip, float volume) => Find(musicSources, clip)?.Volume = volume;

    /// <summary>Fades out all music that is playing. It stays registered; with unload its samples are dropped.</summary>
    public void FadeOutAndStopMusic(float fadeOutTime, bool unload = false)
    {
        // Each playing source fades in a routine of its own, and sources that have already stopped
        // are passed over.
        foreach (var source in musicSources.Values.Where(source => source.IsPlaying))
        {
            StartRoutine(FadeOutAudio(source, fadeOutTime, unload));
        }
    }

    public void MuteMusic(bool mute) => Mute(musicSources, mute || SettingsFacade.MusicMuted);

    /// <summary>
    /// From here on Instance returns null, so late callers during shutdown do not create a new
    /// manager.
    /// </summary>
    protected override void OnDestroy() => applicationIsQuitting = true;

    private static AudioSource? Find(Dictionary<string, AudioSource> sources, AudioClip? clip) =>
        clip is null ? null : sources.GetValueOrDefault(clip.ToString());

    private static void Mute(Dictionary<string, AudioSource> sources, bool mute)
    {
        // Walks a copy, because entries whose source has been destroyed are dropped from the
        // dictionary on the way.
        foreach (var (key, source) in sources.ToArray())
        {
            if (source.Exists())
            {
                source.Mute = mute;
            }
            else
            {
                sources.Remove(key);
            }
        }
    }

    // Sound runs in real time, whatever the game's time scale.
    private static IEnumerator After(float seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }

    private static IEnumerator FadeOutAudio(AudioSource source, float fadeTime, bool unload)
    {
        var startVolume = source.Volume;
        // A fade time of zero or less skips the loop and stops the music at once. The source is
        // checked again each frame, as it may be removed during the fade.
        while (source.Exists() && source.Volume > 0 && fadeTime > 0)
        {
            // Steps are a share of the starting volume, which makes the fade linear: from 0.9 over
            // 2 seconds, a frame of 0.5 seconds takes off 0.225.
            source.Volume -= startVolume * Time.DeltaTime / fadeTime;
            yield return Wait.NextFrame;
        }

        if (source.Exists())
        {
            source.Stop();
            // Put back only after the stop, so the old level is not heard again and the source is
            // not left silent for a later play.
            source.Volume = startVolume;
            if (unload)
            {
                source.Clip?.Unload();
            }
        }
    }

    private AudioSource AddSource(AudioClip clip, float volume, bool loop, bool mute) =>
        SceneObject.AddComponent(new AudioSource { Clip = clip, Volume = volume, Loop = loop, Mute = mute });

    private void CancelRemoval(AudioSource source)
    {
        // Does nothing for a source without a timer, such as a repeating effect that was only ever
        // played as one.
        if (_removals.Remove(source, out var removal))
        {
            removal.Stop();
        }
    }
}
