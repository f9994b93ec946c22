using Generated.Tallis.Modules.Club;

namespace Pitchdesk.LocalServer;

/// <summary>
/// The computer clubs that the ranking sets beside the managers' clubs. They follow from the world's seed, so making
/// them once is no state; their seasons follow from their ids and the manager's own seasons.
/// </summary>
public sealed class RankingRivals(Backend backend) : ServerService(backend)
{
    public const int PastSeasons = 3;

    private const int DefaultCount = 90;
    private const int SquadSize = 20;
    private const int PrimeAge = 26;

    private List<Rival>? _all;
    private HashSet<string>? _names;

    /// <summary>Every second rival comes from the home country, where the leagues are played.</summary>
    public const int HomeCountryStride = 2;

    public IReadOnlyList<Rival> All => _all ??= Invent(Options.RankingRivals ?? DefaultCount);

    /// <summary>Names that no other computer club may take, so that one name is one club in the ranking and the leagues.</summary>
    public IReadOnlySet<string> Names => _names ??= [.. All.Select(rival => rival.Club.Name)];

    /// <summary>The points of a whole season, in tenths; seasons before the manager's first count back from 0.</summary>
    public static int PointsIn(Rival rival, int season) =>
        Dice.SeededBy($"{rival.Club.Id}/season {season}").Next(1, 13) * LeaguePyramid.At(rival.Club.Step).WinScore;

    private List<Rival> Invent(int count)
    {
        var random = RandomFor("leaderboard rivals");
        List<Desc> clubs = [];
        for (var index = 0; index < count; index++)
        {
            var step = 1 + index * LeaguePyramid.EntryStep / count;
            var country = index % HomeCountryStride == 0 ? NpcClubs.HomeCountry : null;
            var strength = LeaguePyramid.StrengthAt(step) + random.Between(-3, 4);
            clubs = NpcClubs.FillUp(
                clubs, index + 1, () => NpcClubs.Invent(random, strength, step, Desc.Types.Context.League, country));
        }

        return [.. clubs.Select(desc => NpcClubs.Get(desc.Id)).Select(club =>
        {
            var strength = club.Strength + random.Between(-0.5, 0.5);
            return new Rival(club, strength, SquadSize * PlayerRules.MarketValue(strength, strength, PrimeAge), club.Step == 1 ? random.Next(4) : 0);
        })];
    }

    public sealed record Rival(NpcClub Club, double Strength, double Value, int Titles);
}
