using Pitchdesk.Engine;

namespace Pitchdesk.Client.Art;

/// <summary>
/// The sounds of the stadium: the crowd and the referee's whistle. Those that a match plays now and then are composed on
/// another thread as soon as the first is asked for, so that no goal waits for its cheer.
/// </summary>
public static class MatchSounds
{
    private static readonly Envelope Swell = new(2, Release: 2);
    private static readonly Envelope Roar = new(0.12f, HalfLife: 1.1f, Release: 0.8f);
    private static readonly Envelope Clap = new(0.001f, HalfLife: 0.012f);

    public static AudioClip Crowd { get; } = Synth.Loop(nameof(Crowd), 8, 0.1f, synth =>
    {
        for (var wave = 0; wave < 4; wave++)
        {
            synth.Noise(Swell, wave * 2, 4, 420 + (wave * 40), 560 - (wave * 30), focus: 1.2f);
        }
    });

    public static AudioClip Cheer { get; } = Synth.Clip(nameof(Cheer), 3.2f, 0.4f, synth => synth
        .Noise(Roar, 0, 3.2f, 700, 1100, focus: 1.4f)
        .Noise(Roar, 0.1f, 2.6f, 1800, 1400, 0.5f, focus: 2)
        .Chord(Timbre.Brass, 0.15f, 1.1f, [55, 60, 64], 0.08f)).Prepare();

    public static AudioClip Groan { get; } = Synth.Clip(nameof(Groan), 1.6f, 0.24f, synth => synth
        .Noise(Roar, 0, 1.6f, 620, 240, focus: 3)).Prepare();

    public static AudioClip Applause { get; } = Synth.Clip(nameof(Applause), 1.9f, 0.24f, synth =>
    {
        var random = new Random(1);
        for (var clap = 0; clap < 90; clap++)
        {
            var (start, pitch) = (random.NextSingle() * 1.8f, 1200 + random.Next(1400));
            synth.Noise(Clap, start, 0.06f, pitch, pitch, 1 - (start / 2), focus: 2);
        }
    }).Prepare();

    public static AudioClip Whistle { get; } = Synth.Clip(nameof(Whistle), 0.5f, 0.16f, synth => Blow(synth, 0, 0.45f)).Prepare();

    public static AudioClip FinalWhistle { get; } = Synth.Clip(nameof(FinalWhistle), 1.8f, 0.16f, synth =>
    {
        Blow(synth, 0, 0.25f);
        Blow(synth, 0.4f, 0.25f);
        Blow(synth, 0.8f, 0.9f);
    }).Prepare();

    // The pea in the whistle makes the pitch flutter.
    private static void Blow(Synth synth, float start, float length) =>
        synth.Tone(Timbre.Flute, start, length, time => 2700 + (110 * MathF.Sin(time * 240)));
}
