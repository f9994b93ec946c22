/*
 * Two tables of bars are turned into looping clips here. Compose lays the melody of the whole loop
 * first, echoes it, and then calls the loop's own accompaniment method once for each bar. The
 * clips receive their tables while the class is initialised, and static initialisers run in
 * textual order, so the tables must stay above the clips.
 */
using Pitchdesk.Engine;

namespace Pitchdesk.Client.Art;

/// <summary>The two background loops: eight bars each, calm enough to sit under the menus for an hour.</summary>
public static class Music
{
    private const float LoginBeat = 60f / 72;
    private const float MenuBeat = 60f / 96;
    private const int BeatsPerBar = 4;
    /// <summary>
    /// MIDI notes start at 0, so −1 can't clash with one. Compose filters it out; Synth.Note would
    /// otherwise turn it into a tone of about 7.7 Hz.
    /// </summary>
    private const int Rest = -1;

    private static readonly Envelope Shaker = new(0.006f, HalfLife: 0.015f);

    private static readonly Bar[] LoginBars =
    [
        new(45, [57, 60, 64, 67], [76, Rest, 72, Rest]),
        new(41, [57, 60, 64, 65], [69, Rest, Rest, 72]),
        new(48, [55, 60, 62, 64], [67, Rest, 74, 76]),
        new(43, [55, 59, 62, 67], [74, Rest, Rest, Rest]),
        new(45, [57, 60, 64, 67], [76, Rest, 79, Rest]),
        new(41, [57, 60, 64, 65], [81, Rest, 76, 72]),
        new(38, [57, 60, 62, 65], [74, Rest, 69, Rest]),
        new(43, [55, 59, 62, 64], [71, Rest, Rest, Rest]),
    ];

    private static readonly Bar[] MenuBars =
    [
        new(36, [55, 59, 62, 64], [Rest, Rest, 76, 79, Rest, 74, Rest, Rest]),
        new(45, [55, 57, 60, 64], [72, Rest, Rest, Rest, Rest, Rest, Rest, Rest]),
        new(41, [53, 57, 60, 64], [Rest, Rest, 69, 72, Rest, 76, Rest, Rest]),
        new(43, [55, 59, 62, 64], [74, Rest, Rest, Rest, Rest, Rest, Rest, Rest]),
        new(40, [55, 59, 62, 64], [Rest, Rest, 79, 76, Rest, 71, Rest, Rest]),
        new(45, [55, 57, 60, 64], [72, Rest, Rest, 76, Rest, Rest, Rest, Rest]),
        new(38, [53, 57, 60, 64], [Rest, Rest, 77, 76, Rest, 72, Rest, 69]),
        new(43, [53, 57, 59, 62], [67, Rest, Rest, Rest, Rest, Rest, Rest, Rest]),
    ];

    public static AudioClip Login { get; } = Compose("LoginMusic", LoginBars, LoginBeat, PlayLoginBar);

    public static AudioClip IngameLoop { get; } = Compose("IngameMusic", MenuBars, MenuBeat, PlayMenuBar);

    private static AudioClip Compose(string name, Bar[] bars, float beat, Action<Synth, Bar, float> accompany)
    {
        var barLength = beat * BeatsPerBar;
        return Synth.Loop(name, bars.Length * barLength, peak: 0.16f, synth =>
        {
            foreach (var (index, bar) in bars.Index())
            {
                // Steps are numbered before rests are dropped, so a note keeps its place in the
                // bar.
                foreach (var (step, note) in bar.Melody.Index().Where(entry => entry.Item != Rest))
                {
                    // Without the cast the integer division would give 0 and put each note at the
                    // start of its bar. In the login loop, step 3 of 4 in bar 1 sounds at (1 +
                    // 0.75) × 3.33 = 5.83 s.
                    synth.Tone(Timbre.Keys, (index + (float)step / bar.Melody.Length) * barLength, 1.6f, Synth.Note(note), 0.5f);
                }
            }

            // Only the melody echoes; repeats of the chords would run into the next bar's harmony.
            synth.Echo(beat * 0.75f, 0.3f, repeats: 2);
            foreach (var (index, bar) in bars.Index())
            {
                accompany(synth, bar, index * barLength);
            }
        });
    }

    /// <summary>
    /// The pad rings for 4.8 beats of a 4-beat bar, so its fade overlaps the swell of the next
    /// chord; in the last bar the excess wraps round to the start of the loop.
    /// </summary>
    private static void PlayLoginBar(Synth synth, Bar bar, float start) => synth
        .Chord(Timbre.Pad, start, LoginBeat * 4.8f, bar.Chord, 0.16f)
        .Tone(Timbre.Bass, start, LoginBeat * 3.8f, Synth.Note(bar.Root), 0.6f);

    private static void PlayMenuBar(Synth synth, Bar bar, float start)
    {
        // The chord is strummed, 15 ms from note to note, on the bar's start and again 1.5 beats
        // later. The second strum is over after about 2.48 s, just inside the bar's 2.5 s.
        synth.Arpeggio(Timbre.Keys, start, 0.015f, MenuBeat * 1.5f, bar.Chord, 0.24f)
            .Arpeggio(Timbre.Keys, start + MenuBeat * 1.5f, 0.015f, MenuBeat * 2.4f, bar.Chord, 0.17f)
            .Tone(Timbre.Bass, start, MenuBeat * 2.2f, Synth.Note(bar.Root), 0.6f)
            .Tone(Timbre.Bass, start + MenuBeat * 2.5f, MenuBeat * 1.3f, Synth.Note(bar.Root), 0.45f);
        for (var beat = 0; beat < BeatsPerBar; beat++)
        {
            // The added half beat puts the shaker between the beats: 0.31, 0.94, 1.56 and 2.19 s
            // into the bar.
            synth.Noise(Shaker, start + (beat + 0.5f) * MenuBeat, 0.08f, 6000, 6000, 0.1f);
        }
    }

    /// <summary>MIDI notes: the bass, the chord, and the melody in even steps across the bar.</summary>
    private sealed record Bar(int Root, int[] Chord, int[] Melody);
}
