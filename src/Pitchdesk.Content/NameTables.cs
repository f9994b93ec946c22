using System.Text.Json;
using NameLists = System.Collections.Generic.IReadOnlyDictionary<string, System.Collections.Generic.IReadOnlyList<string>>;

namespace Pitchdesk.Content;

/// <summary>
/// The invented names in content/names, each file read on first use. Seeded draws pick by position,
/// so reordering a file changes the names that players already know.
/// </summary>
public static class NameTables
{
    private static readonly Lazy<NameLists> First = Table("FirstNames");
    private static readonly Lazy<NameLists> Last = Table("LastNames");
    private static readonly Lazy<NameLists> Clubs = Table("ClubNames");
    private static readonly Lazy<NameLists> ProposedClubs = Table("ClubProposals");
    private static readonly Lazy<NameLists> ProposedPlayers = Table("PlayerProposals");

    /// <summary>First names of generated players, by country code.</summary>
    public static NameLists FirstNames => First.Value;

    /// <summary>Last names of generated players, by country code.</summary>
    public static NameLists LastNames => Last.Value;

    /// <summary>Names of computer-controlled clubs, by country code.</summary>
    public static NameLists ClubNames => Clubs.Value;

    /// <summary>What the random-name button proposes for the player's own club, by country code.</summary>
    public static NameLists ClubProposals => ProposedClubs.Value;

    /// <summary>What the random-name button proposes as the custom field player's first name.</summary>
    public static IReadOnlyList<string> ProposalFirstNames => ProposedPlayers.Value["first"];

    /// <summary>What the random-name button proposes as the custom field player's last name.</summary>
    public static IReadOnlyList<string> ProposalLastNames => ProposedPlayers.Value["last"];

    private static Lazy<NameLists> Table(string name) => new(() => Read(name), LazyThreadSafetyMode.PublicationOnly);

    private static NameLists Read(string name)
    {
        using var stream = EmbeddedFile.Open("Names/" + name);
        return JsonSerializer.Deserialize<OrderedDictionary<string, IReadOnlyList<string>>>(stream)
            ?? throw new InvalidDataException($"The name table '{name}' is empty.");
    }
}
