using System.Globalization;

namespace Pitchdesk.Content;

/// <summary>
/// How a club that has not chosen a crest is given one: by its id, so that it wears the same crest on every screen and
/// in every run. The server reads the same rule to keep the crests of one league apart.
/// </summary>
public static class ClubCrests
{
    /// <summary>The crests that clubs choose from.</summary>
    public const int Count = 31;

    private const int SeedDigits = 8;

    private const string NamePrefix = "Logo";

    /// <summary>An id's last eight hexadecimal digits as a signed number; 0 when it has none.</summary>
    public static int SeedOf(string? id)
    {
        var digits = (id ?? "").Where(char.IsAsciiHexDigit).TakeLast(SeedDigits).ToArray();
        return int.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var seed) ? seed : 0;
    }

    /// <summary>The name under which the crest of this index is chosen and stored.</summary>
    public static string NameOf(int index) => $"{NamePrefix}{index + 1}";

    /// <summary>The index of a chosen crest's name; none for the starter's crest or a name that is not one of them.</summary>
    public static int? IndexOf(string? name) =>
        name is not null && name.StartsWith(NamePrefix, StringComparison.Ordinal)
        && int.TryParse(name.AsSpan(NamePrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        && number is >= 1 and <= Count
            ? number - 1
            : null;

    /// <summary>The crest, among the first <paramref name="count"/>, of the club whose id has this seed.</summary>
    public static int PickFor(int seed, int count = Count) => (int)((uint)seed % count);
}
