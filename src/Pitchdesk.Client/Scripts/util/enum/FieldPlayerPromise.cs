/*
 * Wraps a role number from 1 to 3 in a comparable value that converts to and from int. The
 * constructor rejects other numbers, and the names table supplies both its upper bound and the
 * text for ToString.
 */
namespace com.brambleworks.pitchdesk.util;

/// <summary>The role that a club promises a field player in a contract, numbered like the protocol's RolePromise.</summary>
public readonly record struct FieldPlayerPromise : IComparable<FieldPlayerPromise>
{
    /// <summary>
    /// Must stay above the instances below: static fields are initialised in textual order, and the
    /// constructor reads this length. The position in the table is the role's number.
    /// </summary>
    private static readonly string[] names = ["", "perspective", "rotation", "firstTeamGuaranteed"];

    public static readonly FieldPlayerPromise perspective = new(1);
    public static readonly FieldPlayerPromise rotation = new(2);
    public static readonly FieldPlayerPromise firstTeamGuaranteed = new(3);

    /// <summary>
    /// A default value skips the constructor and holds 0.
    /// </summary>
    private readonly int _value;

    public FieldPlayerPromise(int val)
    {
        if (val < 1 || val >= names.Length)
        {
            throw new ArgumentException($"invalid FieldPlayerPromise {val}");
        }

        _value = val;
    }

    public static FieldPlayerPromise[] GetAll() => [perspective, rotation, firstTeamGuaranteed];

    /// <summary>
    /// Throws an ArgumentException for a number outside the range, although no cast is visible at
    /// the call.
    /// </summary>
    public static implicit operator FieldPlayerPromise(int val) => new(val);

    public static implicit operator int(FieldPlayerPromise promise) => promise._value;

    public int CompareTo(FieldPlayerPromise other) => _value.CompareTo(other._value);

    public override int GetHashCode() => unchecked(_value - 1_939_223_833);

    public override string ToString() => names[_value];
}
