namespace Generated.Tallis.Types;

/// <summary>A range of 32-bit integers.</summary>
public sealed partial class Int32Range : IRange<int>
{
    public static IntRange GetOpenRange() => IntRange.GetOpenRange();

    public void Shift(int increment)
    {
        Min += increment;
        Max += increment;
    }

    public int Clamp(int x) => Math.Clamp(x, Min, Max);

    public int Delta() => Max - Min;

    public int Random(Random rng) => rng.Next(Math.Min(Min, Max), Math.Max(Min, Max));

    /// <summary>Includes the upper bound, unlike <see cref="RangeExtensions.Contains{T}"/>.</summary>
    public bool Contains(int v) => Min <= v && v <= Max;
}
