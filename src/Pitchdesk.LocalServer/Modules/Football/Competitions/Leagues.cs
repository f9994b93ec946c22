using Generated.Tallis.Modules.Club;
using Generated.Tallis.Modules.Competition;
using Pitchdesk.Content;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace Pitchdesk.LocalServer;

/// <summary>Raised when all matches of a league's match day have their results.</summary>
public sealed record MatchDayPlayed(LeagueServerModel League);

/// <summary>
/// The running leagues. Each is made for one manager and filled with computer clubs; invitations bring in others.
/// </summary>
public sealed class Leagues(Backend backend) : ServerService(backend)
{
    private const double StrengthSpread = 4;

    private readonly Documents<LeagueServerModel> _leagues = backend.Documents<LeagueServerModel>("leagues");
    private readonly Documents<Membership> _members = backend.Documents<Membership>("league-members");

    public LeagueServerModel Of(string accountId) => _leagues.Get(_members.Get(accountId).LeagueId);

    public LeagueServerModel? Find(string accountId) => _members.Find(accountId) is { } member ? _leagues.Find(member.LeagueId) : null;

    /// <summary>
    /// Puts the club into a new league that starts now, with these rivals and invented ones. No match is booked yet.
    /// </summary>
    public LeagueServerModel Open(string accountId, int step, IEnumerable<Desc> rivals)
    {
        var calendar = new SeasonCalendar(Options);
        var opponents = Random.Shuffled(NpcClubs.FillUp(
            rivals, LeaguePyramid.ClubsPerLeague - 1, () => InventRival(step), Get<RankingRivals>().Names, distinctCrests: true, WornCrests([accountId])));
        var league = new LeagueServerModel
        {
            Id = NewId(),
            Step = step,
            Location = NpcClubs.HomeCountry,
            DtStart = Now.ToStamp(),
            DtEnd = (Now + calendar.Length).ToStamp(),
            Participants = { Get<Clubs>().Describe(accountId), opponents },
        };
        league.Matches.Add(LeagueTable.Fixtures(league.Participants).Select(fixture => new Match
        {
            Id = NewId(),
            Type = MatchType.TypeLeague,
            CompetitionId = league.Id,
            CompetitionLevel = step,
            MatchDay = fixture.MatchDay,
            Leg = fixture.MatchDay * SeasonCalendar.Legs / SeasonCalendar.MatchDays,
            DtStart = (Now + calendar.LeagueKickOff(fixture.MatchDay)).ToStamp(),
            Home = new() { Club = fixture.Home },
            Guest = new() { Club = fixture.Guest },
        }));
        _leagues.Put(league.Id, league);
        Move(accountId, league);
        return league;
    }

    /// <summary>Moves a club into a running league, where it takes over a computer club's results and remaining matches.</summary>
    public void Join(string accountId, LeagueServerModel league, Desc replaced)
    {
        Move(accountId, league);
        Replace(league, replaced.Id, Get<Clubs>().Describe(accountId));
    }

    protected override void Register() => On<MatchFinished>(
        finished =>
        {
            if (finished.Match.Type == MatchType.TypeLeague)
            {
                Enter(finished.Match);
            }
        },
        order: 10);

    private Desc InventRival(int step)
    {
        var strength = LeaguePyramid.StrengthAt(step) + Random.Between(-StrengthSpread, StrengthSpread);
        return NpcClubs.Invent(Random, strength, step, Desc.Types.Context.League, NpcClubs.HomeCountry);
    }

    private void Move(string accountId, LeagueServerModel league)
    {
        var old = _members.Contains(accountId) ? Of(accountId) : null;
        _members.Put(accountId, new(league.Id));
        if (old is null)
        {
            return;
        }

        if (!old.IsFinished)
        {
            var managers = old.Participants.Where(club => !club.IsNpc && club.Id != accountId).Select(club => club.Id);
            var withStandIn = NpcClubs.FillUp(
                old.Participants, old.Participants.Count + 1, () => InventRival(old.Step), Get<RankingRivals>().Names, distinctCrests: true, WornCrests(managers));
            Replace(old, accountId, withStandIn[^1]);
        }

        if (!old.Participants.Any(club => _members.Find(club.Id)?.LeagueId == old.Id))
        {
            _leagues.Remove(old.Id);
        }
    }

    // A computer club that wore a manager's crest would pass for his club in the table and the match lists.
    private IEnumerable<int> WornCrests(IEnumerable<string> managers) =>
        managers.Select(id => ClubCrests.IndexOf(Get<Clubs>().Find(id)?.Logo)).OfType<int>().ToList();

    private void Replace(LeagueServerModel league, string clubId, Desc successor)
    {
        league.Participants[league.Participants.Index().First(club => club.Item.Id == clubId).Index] = successor;
        foreach (var match in league.Matches.Where(match => match.Involves(clubId)))
        {
            match.Competitors().First(side => side.Club.Id == clubId).Club = successor;
            if (!match.Calculated)
            {
                Get<Matches>().CallOff(match);
                Get<Matches>().Book(match);
            }
        }
    }

    // The computer clubs' results appear when the last manager's match of the day has ended.
    private void Enter(Match result)
    {
        var league = _leagues.Get(result.CompetitionId);
        league.Matches.TryUpdate(result);
        var open = league.Matches.Where(match => match.MatchDay == result.MatchDay && !match.Calculated).ToList();
        if (open.All(match => match.ManagerIds().Count == 0))
        {
            open.ForEach(Get<Matches>().Settle);
            league.IsFinished = league.Matches.All(match => match.Calculated);
            Raise(new MatchDayPlayed(league));
        }
    }

    private sealed record Membership(string LeagueId);
}
