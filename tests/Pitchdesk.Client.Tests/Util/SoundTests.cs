/*
 * Checks how the sound manager plays, mutes and replaces clips, and the sound data itself. The
 * playback tests give clips to the shared manager, let simulated time run and then look at the
 * audio sources on it, which are removed when a clip has ended. Silence supplies clips of exactly
 * one second, the length on which the waiting times rest.
 */
using com.brambleworks.pitchdesk.mvcs.settings.model;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Art;
using Pitchdesk.Engine;

namespace Pitchdesk.Client.Tests.Util;

public sealed class SoundTests : EngineTest
{
    private static SoundManager Manager => SoundManager.Instance!;

    /// <summary>
    /// Looked up anew at each use, because sources come and go while time runs.
    /// </summary>
    private static List<AudioSource> Sources => Manager.GetComponents<AudioSource>();

    /// <summary>
    /// The second clip ends at 1 s and the replay, begun at 0.6 s, at 1.6 s. At 1.2 s only the
    /// first clip may be left, and at 1.8 s nothing.
    /// </summary>
    [Fact]
    public void AReplayIsNotCutShortAndLeavesOtherClipsAlone()
    {
        var (first, second) = (Silence("First"), Silence("Second"));
        Manager.PlaySoundClip(first);
        Manager.PlaySoundClip(second);
        RunSeconds(0.6f);
        Manager.PlaySoundClip(first);

        RunSeconds(0.6f);
        Assert.Same(first, Assert.Single(Sources).Clip);
        RunSeconds(0.6f);
        Assert.Empty(Sources);
    }

    /// <summary>
    /// The player's setting outranks the argument: MuteMusic(false) leaves the source muted until
    /// the setting itself is off.
    /// </summary>
    [Fact]
    public void CallersCannotUnmuteAgainstTheSetting()
    {
        SettingsFacade.MusicMuted = true;
        Manager.AddMusicClip(Silence("Loop"));
        Manager.MuteMusic(false);
        Assert.True(Sources[0].Mute);

        SettingsFacade.MusicMuted = false;
        Manager.MuteMusic(false);
        Assert.False(Sources[0].Mute);
    }

    /// <summary>
    /// The second round spawns both players again while the loop of the first is running. Each
    /// time, 2.2 s must be enough to leave one source playing, at full volume.
    /// </summary>
    [Fact]
    public void TheGameMusicTakesOverAlsoAfterARestart()
    {
        for (var start = 0; start < 2; start++)
        {
            Spawn(new PlayBackgroundMusicLogin());
            Spawn(new PlayBackgroundMusicIngameLoop());
            RunSeconds(2.2f);
            var playing = Assert.Single(Sources, source => source.IsPlaying);
            Assert.Equal((Music.IngameLoop, 1), (playing.Clip, playing.Volume));
        }
    }

    /// <summary>
    /// Reflection picks up clips added later, provided that the public properties of both classes
    /// are static and hold an AudioClip; anything else fails in the cast or the read.
    /// </summary>
    [Fact]
    public void EverySoundIsAudibleQuietAndFreeOfClicksAtItsEnds()
    {
        var clips = new[] { typeof(Sounds), typeof(Music) }
            .SelectMany(type => type.GetProperties())
            .Select(property => (AudioClip)property.GetValue(null)!)
            .ToList();

        Assert.Distinct(clips.Select(clip => clip.Name));
        Assert.All(clips, clip =>
        {
            var samples = clip.Load().GetAwaiter().GetResult();
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.4f);
            // First and last sample lie within 0.01 of each other, so a loop that jumps from end
            // to start makes no step in the wave.
            Assert.InRange(samples[0] - samples[^1], -0.01f, 0.01f);
        });
    }

    private static AudioClip Silence(string name) => new(AudioMixer.SampleRate, () => new float[AudioMixer.SampleRate]) { Name = name };
}
