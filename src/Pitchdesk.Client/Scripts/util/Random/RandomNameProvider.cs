/*
 * Draws a name from the list of the given country, or from that of a randomly picked country when
 * the table has none for it.
 */
using Pitchdesk.Content;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Names the clubs and field players that the server does not name. An unknown country means any country.</summary>
public static class RandomNameProvider
{
    public static string GetRandomFirstName(string? countryCode = null, Random? rng = null) =>
        Draw(NameTables.FirstNames, countryCode, rng);

    public static string GetRandomLastName(string? countryCode = null, Random? rng = null) =>
        Draw(NameTables.LastNames, countryCode, rng);

    public static string GetRandomClubName(string? countryCode = null, Random? rng = null) =>
        Draw(NameTables.ClubNames, countryCode, rng);

    private static string Draw(IReadOnlyDictionary<string, IReadOnlyList<string>> table, string? countryCode, Random? rng)
    {
        rng ??= Random.Shared;
        // The fallback picks among countries evenly, however many names each has. It takes one
        // extra number from the generator, which shifts what a seeded one yields afterwards.
        var names = table.GetValueOrDefault(countryCode ?? "") ?? table.Values.ElementAt(rng.Next(table.Count));
        return names[rng.Next(names.Count)];
    }
}
