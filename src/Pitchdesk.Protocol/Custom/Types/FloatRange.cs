/*
 * Does its arithmetic directly on the two bounds, which nothing here keeps in order.
 */
namespace Generated.Tallis.Types;

/// <summary>A range of double-precision numbers.</summary>
public sealed partial class FloatRange : IRange<double>
{
    public static FloatRange GetOpenRange() => new() { Min = double.MinValue, Max = double.MaxValue };

    public void Shift(double increment)
    {
        Min += increment;
        Max += increment;
    }

    /// <summary>
    /// Math.Clamp throws an ArgumentException when Min is greater than Max.
    /// </summary>
    public double Clamp(double x) => Math.Clamp(x, Min, Max);

    public double Delta() => Max - Min;

    public double Random(Random rng) => Min + rng.NextDouble() * Delta();
}
