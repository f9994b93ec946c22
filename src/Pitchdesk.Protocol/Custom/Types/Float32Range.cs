namespace Generated.Tallis.Types;

/// <summary>A range of single-precision numbers.</summary>
public sealed partial class Float32Range : IRange<float>
{
    public void Shift(float increment)
    {
        Min += increment;
        Max += increment;
    }

    /// <summary>Unlike the other ranges, this one does not mind being reversed.</summary>
    public float Clamp(float x) => x < Min ? Min : x > Max ? Max : x;

    public float Delta() => Max - Min;

    public float Random(Random rng) => Min + (float)(rng.NextDouble() * Delta());

    /// <summary>Clamps the value to this range and maps it linearly onto the other.</summary>
    public float Remap(float x, Float32Range fr2)
    {
        var scale = fr2.Delta() / Delta();
        return Clamp(x) * scale + (fr2.Min - Min * scale);
    }
}
