namespace Pitchdesk.Client.Art;

/// <summary>The loudness of a sound over time, in seconds: it swells, halves at a steady rate and is faded out at its end.</summary>
public readonly record struct Envelope(float Attack, float HalfLife = float.PositiveInfinity, float Release = 0.02f)
{
    internal float At(float time, float length) =>
        MathF.Min(1, time / Attack) * MathF.Min(1, (length - time) / Release) * float.Exp2(-time / HalfLife);
}
