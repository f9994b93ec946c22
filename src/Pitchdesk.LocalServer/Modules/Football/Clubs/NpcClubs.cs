using System.Diagnostics.CodeAnalysis;
using Generated.Tallis.Modules.Club;
using Pitchdesk.Content;
using GameCode = Generated.Tallis.Errors.Code;

namespace Pitchdesk.LocalServer;

/// <summary>
/// Invents computer clubs. A club's id spells out its strength, league step, country and name and seeds the rest,
/// so every descriptor ever handed out resolves without anything being stored.
/// </summary>
public static class NpcClubs
{
    /// <summary>Where the leagues are played.</summary>
    public const string HomeCountry = "GB";

    private const byte Marker = 0xc1;
    private const int IdBytes = 12;

    private static readonly string[] Countries = [.. NameTables.ClubNames.Keys];

    /// <summary>The club of every player who has none.</summary>
    public static Desc FreeAgents { get; } = new()
    {
        Id = Convert.ToHexStringLower([Marker, 45, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0]),
        IsNpc = true,
        Version = 1,
        Context = Desc.Types.Context.Anonymous,
        Country = HomeCountry,
    };

    /// <summary>A new club whose eleven have about this strength, from the given country or from any.</summary>
    public static Desc Invent(Random random, double strength, int step, Desc.Types.Context context, string? country = null)
    {
        country ??= random.Pick(Countries);
        var id = new byte[IdBytes];
        random.NextBytes(id);
        id[0] = Marker;
        id[1] = (byte)Math.Clamp(Math.Round(strength), 30, 97);
        id[2] = (byte)step;
        id[3] = (byte)Array.IndexOf(Countries, country);
        return new() { Id = Convert.ToHexStringLower(id), IsNpc = true, Version = 1, Context = context, Country = country };
    }

    /// <summary>
    /// Adds invented clubs until there are this many, no two of them with the same name and none with a name that
    /// belongs to another club, as long as there are names enough; with <paramref name="distinctCrests"/>, nor two
    /// with the same crest while there are crests enough, as one table would not tell them apart; nor any with a crest
    /// of <paramref name="worn"/>, the crests that the managers of the table chose.
    /// </summary>
    public static List<Desc> FillUp(
        IEnumerable<Desc> clubs,
        int count,
        Func<Desc> invent,
        IReadOnlySet<string>? taken = null,
        bool distinctCrests = false,
        IEnumerable<int>? worn = null)
    {
        var filled = clubs.ToList();
        var names = filled.Select(club => TryFind(club.Id, out var npc) ? npc.Name : club.Id).ToHashSet();
        var crests = filled.Where(club => club.IsNpc).Select(CrestOf).Concat(worn ?? []).ToHashSet();
        var patience = 1000;
        while (filled.Count < count)
        {
            var club = invent();
            var crestFree = !distinctCrests || crests.Count >= ClubCrests.Count || !crests.Contains(CrestOf(club));
            if (TryFind(club.Id, out var npc) && crestFree && (taken?.Contains(npc.Name) != true || --patience < 0) && names.Add(npc.Name))
            {
                filled.Add(club);
                crests.Add(CrestOf(club));
            }
        }

        return filled;
    }

    // A computer club has no crest of its own: the client picks one by its id.
    private static int CrestOf(Desc club) => ClubCrests.PickFor(ClubCrests.SeedOf(club.Id));

    public static NpcClub Get(string id) =>
        TryFind(id, out var club) ? club : throw new Refusal(GameCode.NotFound, $"no club {id}");

    public static bool TryFind(string id, [NotNullWhen(true)] out NpcClub? club)
    {
        club = null;
        if (id.Length != IdBytes * 2 || !id.All(char.IsAsciiHexDigitLower))
        {
            return false;
        }

        var bytes = Convert.FromHexString(id);
        if (bytes[0] != Marker || bytes[3] >= Countries.Length)
        {
            return false;
        }

        var country = Countries[bytes[3]];
        var names = NameTables.ClubNames[country];
        var name = id == FreeAgents.Id ? "Free Agents" : names[(bytes[4] << 8 | bytes[5]) % names.Count];
        club = new(id, name, country, Strength: Math.Max((int)bytes[1], 30), Step: bytes[2]);
        return true;
    }

    /// <summary>Most players come from their club's country.</summary>
    public static string DrawNationality(string clubCountry, Random random) =>
        random.Chance(0.55) ? clubCountry : random.Pick(PlayerGenerator.Countries);
}
