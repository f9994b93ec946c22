using System.Reflection;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.clubStatistic.model.impl;
using com.brambleworks.pitchdesk.mvcs.clubStatistic.service.impl;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.service.api;
using com.brambleworks.pitchdesk.mvcs.squad.model.impl;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace Pitchdesk.Client.Tests.Competitions;

/// <summary>The club statistics, worked out from the league table and the squads.</summary>
public sealed class ClubStatisticServiceTests : EngineTest
{
    private readonly SquadModel _squads = new();
    private readonly Dictionary<string, List<FieldPlayerVO>?> _served = [];
    private readonly List<string> _asked = [];
    private readonly ClubStatisticService _service;

    public ClubStatisticServiceTests()
    {
        var squads = DispatchProxy.Create<IFieldPlayerService, SquadServer>();
        ((SquadServer)squads).Serve = club =>
        {
            _asked.Add(club.name);
            return _served[club.name] is { } players
                ? Promise.Resolved(players)
                : Promise.Rejected<List<FieldPlayerVO>>(new InvalidOperationException("no such squad"));
        };
        _service = new() { SquadModel = _squads, FieldPlayerService = squads };
    }

    [Fact]
    public void Each_figure_comes_from_the_table_or_the_squad_and_what_neither_tells_stays_unknown()
    {
        var (held, loaded, refused, unranked) = (Club("held"), Club("loaded"), Club("refused"), Club("unranked"));
        _squads.Add([Player(70, 3_000_000), Player(50, 1_000_000)], held.id);
        _served["loaded"] = [.. Enumerable.Range(0, 30).Select(index => Player(index < 22 ? 60 : 90 - index, 500_000))];
        (_served["refused"], _served["unranked"]) = (null, []);
        var league = new LeagueVO
        {
            id = "league",
            clubs = [held, loaded, refused, unranked],
            statistics = [Row(held, rank: 2, wins: 1, draws: 1), Row(loaded, rank: 1, wins: 2, draws: 0), Row(refused, rank: 3, wins: 0, draws: 0)],
        };

        var rows = Load(league);

        Assert.Equal(["loaded", "refused", "unranked"], _asked);
        Assert.Single(TakeLogged(LogLevel.Warning));
        Assert.Equal(
            [
                (2, 4, 2, 2, 120f / 22, 4_000_000L),
                // The best 22 count: the eight strongest of 60 push eight players of 60 out.
                (1, 6, 2, 30, ((14 * 60) + Enumerable.Range(22, 8).Sum(index => 90f - index)) / 22, 15_000_000L),
                // Before its first match a club has no place, as in the table; its squad could not be loaded.
                (null, 0, 0, null, null, null),
                (null, null, null, null, null, null),
            ],
            rows.Select(row => ((int?, int?, int?, int?, float?, long?))(
                row.leagueRank, row.leaguePoints, row.playedMatches, row.squadsize, row.averageT22, row.clubvalue)));
        Assert.All(rows, row => Assert.Equal((null, null), (row.transferBalance, row.globalRank)));

        // A second visit asks only for the squads that could not be had, and shows the same figures.
        _asked.Clear();
        var again = Load(league);
        Assert.Equal(["refused", "unranked"], _asked);
        TakeLogged(LogLevel.Warning);
        Assert.Equal(rows.Select(row => (row.leaguePoints, row.squadsize, row.clubvalue)), again.Select(row => (row.leaguePoints, row.squadsize, row.clubvalue)));
    }

    [Fact]
    public void The_model_keeps_the_newest_figures_and_a_lookup_keeps_what_it_finds()
    {
        var model = new ClubStatisticModel();
        var (club, league) = (Club("club"), new LeagueVO { id = "league" });
        model.Add(new ClubStatisticVO { club = club, league = league, leaguePoints = 1 });
        model.Add(new ClubStatisticVO { club = club, league = league, leaguePoints = 4 });

        Assert.Equal(4, model.GetByClubIdAndLeagueId(club.id, league.id).leaguePoints);
        Assert.Equal([4], model.GetByLeagueId(league.id).Select(row => row.leaguePoints));
    }

    private List<ClubStatisticVO> Load(LeagueVO league)
    {
        List<ClubStatisticVO>? rows = null;
        _service.GetClubStatisticsByLeague(league, list => rows = list, _ => Assert.Fail("the figures have no failure"));
        return Assert.IsType<List<ClubStatisticVO>>(rows);
    }

    private static ClubVO Club(string name) => new() { id = $"{name}-id", name = name };

    private static FieldPlayerVO Player(float strength, long value) => new() { strength = strength, marketValue = value };

    private static LeagueStatisticsVO Row(ClubVO club, int rank, int wins, int draws) =>
        new() { club = club, rank = rank, wins = wins, draws = draws, points = (3 * wins) + draws };

    public class SquadServer : DispatchProxy
    {
        public Func<ClubVO, IPromise<List<FieldPlayerVO>>> Serve { get; set; } = null!;

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) =>
            targetMethod?.Name == nameof(IFieldPlayerService.LoadFieldPlayers)
                ? Serve((ClubVO)args![0]!)
                : throw new NotSupportedException(targetMethod?.Name);
    }
}
