using Pitchdesk.Engine;

namespace Pitchdesk.Client.Art;

/// <summary>
/// A small synthesiser: tones and bands of noise are laid onto a track of fixed length, with times in seconds and
/// pitches in hertz. On a looping track whatever runs past the end sounds at the beginning, so the loop has no seam.
/// </summary>
public sealed class Synth
{
    private const int Rate = AudioMixer.SampleRate;

    // Pitch and loudness move slowly, so they are worked out once for this many samples.
    private const int ControlStep = 32;

    private readonly float[] _track;
    private readonly bool _loops;
    private readonly Random _noise = new(1);

    private Synth(float seconds, bool loops) => (_track, _loops) = (new float[ToSamples(seconds)], loops);

    /// <summary>A sound that plays once. It is composed when first needed and scaled so that its loudest sample is the peak.</summary>
    public static AudioClip Clip(string name, float seconds, float peak, Action<Synth> compose) =>
        new(ToSamples(seconds), () => new Synth(seconds, loops: false).Render(compose, peak)) { Name = name };

    public static AudioClip Loop(string name, float seconds, float peak, Action<Synth> compose) =>
        new(ToSamples(seconds), () => new Synth(seconds, loops: true).Render(compose, peak)) { Name = name };

    /// <summary>The pitch of a MIDI note number; 60 is middle C.</summary>
    public static float Note(float number) => 440 * float.Exp2((number - 69) / 12);

    public Synth Tone(Timbre timbre, float start, float length, float pitch, float gain = 1) =>
        Tone(timbre, start, length, _ => pitch, gain);

    public Synth Glide(Timbre timbre, float start, float length, float from, float to, float gain = 1) =>
        Tone(timbre, start, length, time => Sweep(from, to, time / length), gain);

    /// <summary>A tone whose pitch is a function of the time since its start, as for a vibrato or a trill.</summary>
    public Synth Tone(Timbre timbre, float start, float length, Func<float, float> pitch, float gain = 1)
    {
        var phase = 0.0;
        return Lay(start, length, timbre.Envelope, gain, (block, time) =>
        {
            var step = pitch(time) / Rate;
            foreach (ref var sample in block)
            {
                sample = timbre.At(phase += step);
            }
        });
    }

    /// <summary>MIDI notes one after the other, each ringing for the given length.</summary>
    public Synth Arpeggio(Timbre timbre, float start, float interval, float length, ReadOnlySpan<int> notes, float gain = 1)
    {
        for (var i = 0; i < notes.Length; i++)
        {
            Tone(timbre, start + i * interval, length, Note(notes[i]), gain);
        }

        return this;
    }

    public Synth Chord(Timbre timbre, float start, float length, ReadOnlySpan<int> notes, float gain = 1) =>
        Arpeggio(timbre, start, 0, length, notes, gain);

    /// <summary>Noise around a pitch that sweeps from one value to another; the higher the focus, the narrower the band.</summary>
    public Synth Noise(Envelope envelope, float start, float length, float from, float to, float gain = 1, float focus = 1)
    {
        var (low, band) = (0f, 0f);
        var damping = 1 / MathF.Max(1, focus);
        return Lay(start, length, envelope, gain, (block, time) =>
        {
            // A state-variable filter, which is stable up to a sixth of the sample rate.
            var tuning = 2 * MathF.Sin(MathF.PI * MathF.Min(Sweep(from, to, time / length), Rate / 6f) / Rate);
            foreach (ref var sample in block)
            {
                low += tuning * band;
                band += tuning * (_noise.NextSingle() * 2 - 1 - low - damping * band);
                sample = band;
            }
        });
    }

    /// <summary>Adds fading repeats of everything laid so far.</summary>
    public Synth Echo(float delay, float strength, int repeats = 3)
    {
        var dry = _track.ToArray();
        for (var repeat = 1; repeat <= repeats; repeat++)
        {
            var gain = MathF.Pow(strength, repeat);
            Mix(dry, ToSamples(delay * repeat), gain, gain);
        }

        return this;
    }

    private static int ToSamples(float seconds) => (int)MathF.Round(seconds * Rate);

    private static float Sweep(float from, float to, float progress) => from * MathF.Pow(to / from, progress);

    private Synth Lay(float start, float length, Envelope envelope, float gain, Action<Span<float>, float> fill)
    {
        Span<float> block = stackalloc float[ControlStep];
        var (first, count) = (ToSamples(start), ToSamples(length));
        var level = 0f;
        for (var done = 0; done + ControlStep <= count; done += ControlStep)
        {
            var nextLevel = gain * envelope.At((float)(done + ControlStep) / Rate, length);
            fill(block, (float)done / Rate);
            Mix(block, first + done, level, nextLevel);
            level = nextLevel;
        }

        return this;
    }

    private void Mix(ReadOnlySpan<float> samples, int offset, float startGain, float endGain)
    {
        var slope = (endGain - startGain) / samples.Length;
        var count = _loops ? samples.Length : Math.Min(samples.Length, _track.Length - offset);
        var position = offset % _track.Length;
        for (var i = 0; i < count; i++)
        {
            _track[position] += samples[i] * (startGain + slope * i);
            position = position + 1 == _track.Length ? 0 : position + 1;
        }
    }

    private float[] Render(Action<Synth> compose, float peak)
    {
        compose(this);
        var scale = peak / MathF.Max(1e-6f, MathF.Max(_track.Max(), -_track.Min()));

        // A sound that is cut off while it still rings would click.
        var fade = _loops ? 1 : ToSamples(0.02f);
        for (var i = 0; i < _track.Length; i++)
        {
            _track[i] *= scale * MathF.Min(1, (float)(_track.Length - i) / fade);
        }

        return _track;
    }
}
