using Pitchdesk.Content;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Proposes names for a new club.</summary>
public static class ClubUtil
{
    private static readonly string[] _knownCountryCodes = [.. NameTables.ClubProposals.Keys.Order(StringComparer.Ordinal)];

    /// <summary>A name of that country, or of a random one when the country has none.</summary>
    public static string GetRandomClubName(string? countryCode, Random rng)
    {
        var names = NameTables.ClubProposals.GetValueOrDefault(countryCode ?? "")
            ?? NameTables.ClubProposals[_knownCountryCodes[rng.Next(_knownCountryCodes.Length)]];
        return names[rng.Next(names.Count)];
    }
}
