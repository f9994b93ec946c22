using System.Diagnostics.CodeAnalysis;
using Pitchdesk.Content;

namespace com.brambleworks.pitchdesk.mvcs.common.model.vo;

/// <summary>The identifier of a server object, or one that the client made itself in GUID form.</summary>
public sealed class ObjectId(string? oid) : IComparable<ObjectId>, IEquatable<ObjectId>
{
    private const int ServerIdLength = 24;

    public string? oid { get; } = oid;

    public static ObjectId? FromString(string? text) => string.IsNullOrEmpty(text) ? null : new ObjectId(text);

    public static ObjectId Random() => new(Guid.NewGuid().ToString());

    /// <summary>The server sees these ids, so they rely on the fixed sequence of a seeded <see cref="System.Random"/>.</summary>
    public static ObjectId FromSeed(int seed) => FromRng(new Random(seed));

    public static ObjectId FromRng(Random rng)
    {
        var bytes = new byte[16];
        rng.NextBytes(bytes);
        return new ObjectId(new Guid(bytes).ToString());
    }

    /// <summary>Whether the id has the server's form; ids made by the client never do.</summary>
    public static bool IsValid([NotNullWhen(true)] ObjectId? id) =>
        id?.oid is { Length: ServerIdLength } text && text.All(char.IsAsciiHexDigitLower);

    public bool IsNullOrEmpty() => string.IsNullOrEmpty(oid);

    /// <summary>The last eight hexadecimal digits as a number, so that one object always makes the same random choices.</summary>
    /// <remarks>The server reads the same rule where it keeps the crests of a league apart.</remarks>
    public int GetSeed() => ClubCrests.SeedOf(oid);

    public bool Equals(ObjectId? other) => other is not null && oid == other.oid;

    public override bool Equals(object? obj) => obj is ObjectId other && Equals(other);

    public override int GetHashCode() => oid?.GetHashCode() ?? 0;

    public override string ToString() => oid ?? "";

    public int CompareTo(ObjectId? other) => other is null ? 1 : string.CompareOrdinal(oid, other.oid);

    /// <summary>An empty text gives null as well; where that can happen, <see cref="FromString"/> says so in its type.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static implicit operator ObjectId?(string? text) => FromString(text);

    [return: NotNullIfNotNull(nameof(id))]
    public static implicit operator string?(ObjectId? id) => id?.oid;

    public static bool operator ==(ObjectId? left, ObjectId? right) => left?.Equals(right) ?? right is null;

    public static bool operator !=(ObjectId? left, ObjectId? right) => !(left == right);

    /// <summary>A composite key, such as a club's id followed by a league's.</summary>
    public static ObjectId operator +(ObjectId left, ObjectId right) => new(left.oid + right.oid);

    // Without these two, joining a text and an id would convert the text to an id and fail on an empty one.
    public static string operator +(string? text, ObjectId? id) => text + id?.oid;

    public static string operator +(ObjectId? id, string? text) => id?.oid + text;
}
