/*
 * Does its arithmetic on two 64-bit bounds, which nothing here keeps in order. Random hands them
 * to the 32-bit Random.Next, which returns Min when both are equal and throws when Min is the
 * greater.
 */
namespace Generated.Tallis.Types;

/// <summary>A range of 64-bit integers.</summary>
public sealed partial class IntRange : IRange<long>
{
    public static IntRange GetOpenRange() => new() { Min = long.MinValue, Max = long.MaxValue };

    public void Shift(long increment)
    {
        Min += increment;
        Max += increment;
    }

    /// <summary>
    /// Throws an ArgumentException when Min is greater than Max.
    /// </summary>
    public long Clamp(long x) => Math.Clamp(x, Min, Max);

    public long Delta() => Max - Min;

    /// <exception cref="NotSupportedException">A bound does not fit into 32 bits.</exception>
    public long Random(Random rng) => Min is >= int.MinValue and <= int.MaxValue && Max is >= int.MinValue and <= int.MaxValue
        ? rng.Next((int)Min, (int)Max)
        : throw new NotSupportedException("Only a range whose bounds fit into 32 bits can be drawn from.");
}
