namespace Pitchdesk.Engine;

/// <summary>Sums the playing sources into one mono stream, which the host's audio thread pulls.</summary>
public static class AudioMixer
{
    public const int SampleRate = 44100;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];
    private static MixedSound _mixed;

    /// <summary>Set by the host. Without a device nothing is mixed, and looping clips are never even synthesised.</summary>
    public static bool HasDevice { get; set; }

    /// <summary>What has been mixed so far in this process, so that a test can hear the output without a speaker.</summary>
    public static MixedSound Mixed
    {
        get
        {
            lock (Gate)
            {
                return _mixed;
            }
        }
    }

    public static void Mix(Span<float> output)
    {
        output.Clear();
        lock (Gate)
        {
            foreach (var voice in Voices)
            {
                voice.AddTo(output);
            }
        }

        var (peak, notFinite, clipped) = (0f, 0, 0);
        foreach (ref var sample in output)
        {
            if (!float.IsFinite(sample))
            {
                notFinite++;
                sample = 0;
            }

            var loudness = MathF.Abs(sample);
            clipped += loudness > 1 ? 1 : 0;
            peak = MathF.Max(peak, loudness);
            sample = Math.Clamp(sample, -1, 1);
        }

        lock (Gate)
        {
            _mixed = new MixedSound(
                _mixed.Samples + output.Length, MathF.Max(_mixed.Peak, peak), _mixed.NotFinite + notFinite, _mixed.Clipped + clipped);
        }
    }

    internal static void Add(AudioSource source, AudioClip clip)
    {
        if (!HasDevice)
        {
            return;
        }

        var voice = new Voice(source, clip.Load());
        lock (Gate)
        {
            Voices.Add(voice);
        }
    }

    internal static void Remove(AudioSource source)
    {
        lock (Gate)
        {
            Voices.RemoveAll(voice => voice.Source == source);
        }
    }

    // Silent until its clip's samples are made, then from their start.
    private sealed class Voice(AudioSource source, Task<float[]> making)
    {
        private int _position;

        public AudioSource Source => source;

        public void AddTo(Span<float> output)
        {
            if (!making.IsCompletedSuccessfully)
            {
                return;
            }

            var samples = making.Result;
            var gain = source.Mute ? 0 : source.Volume;
            for (var i = 0; i < output.Length && _position < samples.Length; i++)
            {
                output[i] += samples[_position++] * gain;
                if (_position == samples.Length && source.Loop)
                {
                    _position = 0;
                }
            }
        }
    }
}
