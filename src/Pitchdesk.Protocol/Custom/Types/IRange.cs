namespace Generated.Tallis.Types;

/// <summary>What the protocol's four numeric ranges have in common.</summary>
public interface IRange<T> where T : IComparable<T>, IConvertible
{
    T Min { get; set; }

    T Max { get; set; }

    /// <summary>Moves both bounds.</summary>
    void Shift(T increment);

    T Clamp(T x);

    T Delta();

    /// <summary>Draws a value from the lower bound up to, but not including, the upper one.</summary>
    T Random(Random rng);
}
