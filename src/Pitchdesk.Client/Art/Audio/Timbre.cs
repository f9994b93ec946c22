namespace Pitchdesk.Client.Art;

/// <summary>The character of a synthesised tone: its overtones, how fast it swells and how fast it dies away.</summary>
public sealed class Timbre
{
    private const int TableSize = 4096;

    private readonly float[] _cycle = new float[TableSize];

    /// <param name="harmonics">The strength of the fundamental and of each overtone.</param>
    public Timbre(Envelope envelope, params ReadOnlySpan<float> harmonics)
    {
        Envelope = envelope;
        for (var i = 0; i < TableSize; i++)
        {
            for (var harmonic = 0; harmonic < harmonics.Length; harmonic++)
            {
                _cycle[i] += harmonics[harmonic] * MathF.Sin(MathF.Tau * (harmonic + 1) * i / TableSize);
            }
        }
    }

    public static Timbre Blip { get; } = new(new Envelope(0.002f, HalfLife: 0.02f), 1, 0.15f);
    public static Timbre Pluck { get; } = new(new Envelope(0.004f, HalfLife: 0.09f), 1, 0.35f, 0.12f, 0.05f);
    public static Timbre Bell { get; } = new(new Envelope(0.002f, HalfLife: 0.14f), 1, 0.1f, 0.25f, 0, 0.08f);
    public static Timbre Keys { get; } = new(new Envelope(0.008f, HalfLife: 0.35f, Release: 0.15f), 1, 0.22f, 0.06f, 0.03f);
    public static Timbre Bass { get; } = new(new Envelope(0.012f, HalfLife: 0.5f, Release: 0.08f), 1, 0.3f, 0.08f);
    public static Timbre Pad { get; } = new(new Envelope(0.9f, Release: 1.1f), 1, 0.3f, 0.12f, 0.04f);
    public static Timbre Brass { get; } = new(new Envelope(0.03f, HalfLife: 0.6f, Release: 0.1f), 1, 0.6f, 0.4f, 0.22f, 0.1f);
    public static Timbre Flute { get; } = new(new Envelope(0.015f, Release: 0.04f), 1, 0.08f);

    public Envelope Envelope { get; }

    /// <summary>The wave's value at a phase, counted in cycles.</summary>
    internal float At(double phase) => _cycle[(long)(phase * TableSize) & (TableSize - 1)];
}
