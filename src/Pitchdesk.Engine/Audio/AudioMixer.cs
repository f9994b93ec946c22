namespace Pitchdesk.Engine;

/// <summary>Sums the playing sources into one mono stream, which the host's audio thread pulls.</summary>
public static class AudioMixer
{
    public const int SampleRate = 44100;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];

    /// <summary>Set by the host. Without a device nothing is mixed, and looping clips are never even synthesised.</summary>
    public static bool HasDevice { get; set; }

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

        foreach (ref var sample in output)
        {
            sample = Math.Clamp(sample, -1, 1);
        }
    }

    internal static void Add(AudioSource source, AudioClip clip)
    {
        if (!HasDevice)
        {
            return;
        }

        var voice = new Voice(source, clip.Samples);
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

    private sealed class Voice(AudioSource source, float[] samples)
    {
        private int _position;

        public AudioSource Source => source;

        public void AddTo(Span<float> output)
        {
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
