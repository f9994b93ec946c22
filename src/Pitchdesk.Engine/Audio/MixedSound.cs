namespace Pitchdesk.Engine;

/// <summary>
/// A tally of the mixer's output: samples mixed, the loudest before clipping, and those that were not a number or lay
/// beyond full scale and were clipped.
/// </summary>
public readonly record struct MixedSound(long Samples, float Peak, long NotFinite, long Clipped)
{
    /// <summary>What was mixed since the earlier tally; the peak is the whole run's.</summary>
    public MixedSound Since(MixedSound earlier) =>
        new(Samples - earlier.Samples, Peak, NotFinite - earlier.NotFinite, Clipped - earlier.Clipped);
}
