/*
 * Short recipes for the synthesiser, each given a length in seconds and a peak, become the clips
 * of the interface. Rendering scales the finished track to its peak, so gains inside a recipe only
 * balance its layers against each other, and the peak sets how loud the clip is. These tracks
 * don't loop: what runs past the end is dropped and the last 20 ms are faded, so a recipe's last
 * note or echo should fit the length if it is to ring out.
 */
using Pitchdesk.Engine;

namespace Pitchdesk.Client.Art;

/// <summary>The interface's sounds: short, quiet and in the key of the music, C major.</summary>
public static class Sounds
{
    /// <summary>
    /// Loudness halves every 6 ms, so noise shaped by this is heard as a knock rather than a hiss.
    /// </summary>
    private static readonly Envelope Tap = new(0.001f, HalfLife: 0.006f, Release: 0.005f);
    /// <summary>
    /// Swell and fade need 0.19 s together; in a shorter sound they overlap and full loudness is
    /// never reached.
    /// </summary>
    private static readonly Envelope Breath = new(0.07f, Release: 0.12f);

    public static AudioClip Click { get; } = Synth.Clip(nameof(Click), 0.07f, 0.22f, synth => synth
        .Glide(Timbre.Blip, 0, 0.07f, 900, 620)
        .Noise(Tap, 0, 0.02f, 3200, 2400, 0.4f));

    /// <summary>One step of a slider or a counter.</summary>
    public static AudioClip Tick { get; } = Synth.Clip(nameof(Tick), 0.04f, 0.14f, synth => synth
        .Tone(Timbre.Blip, 0, 0.04f, Synth.Note(88))
        .Noise(Tap, 0, 0.02f, 4000, 4000, 0.5f));

    public static AudioClip Swipe { get; } = Synth.Clip(nameof(Swipe), 0.2f, 0.08f, synth => synth
        .Noise(Breath, 0, 0.2f, 700, 2000, focus: 2));

    public static AudioClip SlideIn { get; } = Synth.Clip(nameof(SlideIn), 0.26f, 0.11f, synth => synth
        .Noise(Breath, 0, 0.26f, 350, 1600, focus: 2.5f));

    /// <summary>
    /// The sweep of SlideIn run backwards with the same length and peak, so the two sound like a
    /// pair; change them together.
    /// </summary>
    public static AudioClip SlideOut { get; } = Synth.Clip(nameof(SlideOut), 0.26f, 0.11f, synth => synth
        .Noise(Breath, 0, 0.26f, 1600, 350, focus: 2.5f));

    /// <summary>
    /// The second note starts at 0.06 s and rings for 0.34 s, which fills the 0.4 s exactly.
    /// </summary>
    public static AudioClip PopUp { get; } = Synth.Clip(nameof(PopUp), 0.4f, 0.24f, synth => synth
        .Arpeggio(Timbre.Pluck, 0, 0.06f, 0.34f, [67, 74]));

    /// <summary>A toast or a new letter.</summary>
    public static AudioClip Notice { get; } = Synth.Clip(nameof(Notice), 0.7f, 0.22f, synth => synth
        .Arpeggio(Timbre.Bell, 0, 0.11f, 0.58f, [79, 84]));

    /// <summary>
    /// The notes fall, where those of PopUp, Notice and Success rise.
    /// </summary>
    public static AudioClip Error { get; } = Synth.Clip(nameof(Error), 0.45f, 0.26f, synth => synth
        .Arpeggio(Timbre.Pluck, 0, 0.12f, 0.32f, [57, 53]));

    public static AudioClip Success { get; } = Synth.Clip(nameof(Success), 0.75f, 0.26f, synth => synth
        .Arpeggio(Timbre.Bell, 0, 0.08f, 0.58f, [72, 76, 79]));

    /// <summary>A level-up, a trophy or a finished building.</summary>
    public static AudioClip Fanfare { get; } = Synth.Clip(nameof(Fanfare), 1.4f, 0.32f, synth => synth
        .Arpeggio(Timbre.Brass, 0, 0.11f, 0.16f, [55, 60, 64])
        .Chord(Timbre.Brass, 0.33f, 0.65f, [60, 64, 67, 72], 0.55f)
        .Echo(0.14f, 0.25f));

    /// <summary>A card or a reward being turned over.</summary>
    public static AudioClip Reveal { get; } = Synth.Clip(nameof(Reveal), 1.1f, 0.26f, synth => synth
        .Noise(Breath, 0, 0.3f, 600, 4000, 0.8f, focus: 2)
        .Arpeggio(Timbre.Bell, 0.12f, 0.05f, 0.5f, [72, 79, 84, 88, 91], 0.6f)
        .Echo(0.12f, 0.3f));

    public static AudioClip Coins { get; } = Synth.Clip(nameof(Coins), 0.7f, 0.22f, synth => synth
        .Arpeggio(Timbre.Bell, 0, 0.055f, 0.45f, [91, 96, 93, 100]));

    /// <summary>
    /// Two clicks, the second one higher, come before the bells. The clicks die away so fast that
    /// they get a gain of 2 to hold their own.
    /// </summary>
    public static AudioClip Cash { get; } = Synth.Clip(nameof(Cash), 0.75f, 0.24f, synth => synth
        .Noise(Tap, 0, 0.04f, 1800, 1800, 2)
        .Noise(Tap, 0.06f, 0.04f, 2400, 2400, 2)
        .Chord(Timbre.Bell, 0.13f, 0.6f, [84, 91], 0.6f));

    /// <summary>Three strokes of a pen and a stamp.</summary>
    public static AudioClip SignContract { get; } = Synth.Clip(nameof(SignContract), 0.85f, 0.28f, synth => synth
        .Noise(Breath, 0, 0.16f, 2600, 4200, 0.35f, focus: 3)
        .Noise(Breath, 0.17f, 0.14f, 4200, 2800, 0.35f, focus: 3)
        .Noise(Breath, 0.32f, 0.24f, 2400, 4800, 0.35f, focus: 3)
        .Glide(Timbre.Blip, 0.64f, 0.18f, 190, 70));

    /// <summary>Three knocks of a hammer.</summary>
    public static AudioClip Build { get; } = Synth.Clip(nameof(Build), 0.55f, 0.26f, synth => synth
        .Glide(Timbre.Blip, 0, 0.1f, 420, 260)
        .Noise(Tap, 0, 0.04f, 1500, 1100, 1.5f)
        .Echo(0.19f, 0.85f, repeats: 2));

    public static AudioClip Drag { get; } = Synth.Clip(nameof(Drag), 0.1f, 0.18f, synth => synth
        .Glide(Timbre.Blip, 0, 0.1f, 380, 720));

    /// <summary>
    /// The pitch falls from 440 to 170 Hz, the counterpart to the rise in Drag.
    /// </summary>
    public static AudioClip Drop { get; } = Synth.Clip(nameof(Drop), 0.12f, 0.24f, synth => synth
        .Glide(Timbre.Blip, 0, 0.12f, 440, 170)
        .Noise(Tap, 0, 0.03f, 900, 700, 0.6f));
}
