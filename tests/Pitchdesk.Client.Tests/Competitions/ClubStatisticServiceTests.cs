/*
 * Checks how club statistics are put together from league rows and squads, and when missing squads
 * are asked for. A proxy stands in for the player service: each request is noted in _asked and
 * leaves an open promise in _answer, which a test settles by calling Serve or by rejecting it.
 * Squads already known go straight into _squads, while _served holds what later answers may
 * contain. The second test runs the loading command in command sequences, and the last checks the
 * model that stores the rows.
 */
using System.Reflection;
using com.brambleworks.pitchdesk.framework;
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.impl;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.clubStatistic.command;
using com.brambleworks.pitchdesk.mvcs.clubStatistic.config;
using com.brambleworks.pitchdesk.mvcs.clubStatistic.model.api;
using com.brambleworks.pitchdesk.mvcs.clubStatistic.model.impl;
using com.brambleworks.pitchdesk.mvcs.clubStatistic.service.api;
using com.brambleworks.pitchdesk.mvcs.clubStatistic.service.impl;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.service.api;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.player.model.impl;
using com.brambleworks.pitchdesk.mvcs.squad.model.impl;
using com.brambleworks.pitchdesk.mvcs.support.service.api;
using Pitchdesk.Client.Tests.Features;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace Pitchdesk.Client.Tests.Competitions;

/// <summary>The club statistics, worked out from the league table and the squads.</summary>
public sealed class ClubStatisticServiceTests : EngineTest
{
    private readonly SquadModel _squads = new();
    /// <summary>
    /// Squads by club name, not by id. A null entry marks a club that Serve leaves out of its
    /// answer, while an empty list is sent as an empty squad.
    /// </summary>
    private readonly Dictionary<string, List<FieldPlayerVO>?> _served = [];
    private readonly List<List<string>> _asked = [];
    private readonly ClubStatisticService _service;
    private readonly List<string> _passed = [];
    /// <summary>
    /// Promise of the latest request only; a further request replaces it, so a test has to settle
    /// one before it causes the next.
    /// </summary>
    private Promise<Dictionary<ObjectId, List<FieldPlayerVO>>>? _answer;

    public ClubStatisticServiceTests()
    {
        var squads = DispatchProxy.Create<IFieldPlayerService, SquadServer>();
        ((SquadServer)squads).Serve = clubs =>
        {
            _asked.Add([.. clubs.Select(club => club.name)]);
            _answer = new Promise<Dictionary<ObjectId, List<FieldPlayerVO>>>();
            return _answer;
        };
        _service = new() { SquadModel = _squads, FieldPlayerService = squads };
    }

    [Fact]
    public void Each_figure_comes_from_the_table_or_the_squad_and_what_neither_tells_stays_unknown()
    {
        var (held, loaded, refused, unranked) = (Club("held"), Club("loaded"), Club("refused"), Club("unranked"));
        _squads.Add([Player(70, 3_000_000), Player(50, 1_000_000)], held.id);
        // Thirty players: 22 of strength 60, then eight of 68 down to 61. The strong ones come
        // last, so taking the first 22 without sorting would give 60 instead of 1356 / 22, about
        // 61.6.
        _served["loaded"] = [.. Enumerable.Range(0, 30).Select(index => Player(index < 22 ? 60 : 90 - index, 500_000))];
        (_served["refused"], _served["unranked"]) = (null, []);
        var league = new LeagueVO
        {
            id = "league",
            clubs = [held, loaded, refused, unranked],
            statistics = [Row(held, rank: 2, wins: 1, draws: 1), Row(loaded, rank: 1, wins: 2, draws: 0), Row(refused, rank: 3, wins: 0, draws: 0)],
        };

        // What is held comes at once, and asks for nothing.
        Assert.Equal([2, null, null, null], Figures(league).Select(row => row.squadsize));
        Assert.Empty(_asked);

        // The missing squads are asked for together; a club that the answer leaves out is told of.
        var filledIn = _service.LoadMissingSquads(league);
        Assert.Equal([["loaded", "refused", "unranked"]], _asked);
        Serve();
        Assert.True(filledIn.Value());
        Assert.Single(TakeLogged(LogLevel.Warning));
        var rows = Figures(league);
        // The held club's two players, 70 and 50, are still divided by 22, not by two, and its row
        // of one win and one draw gives 4 points from 2 matches. An empty squad reads as unknown
        // rather than as size 0.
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

        // A second visit asks only for the squads that could not be had, and shows the same figures; a failed request
        // leaves them unknown.
        _asked.Clear();
        var again = _service.LoadMissingSquads(league);
        // Rejecting the request must not reject what the caller waits for: the result is false,
        // with one warning logged.
        _answer!.Reject(new InvalidOperationException("no squads today"));
        Assert.Equal([["refused", "unranked"]], _asked);
        Assert.False(again.Value());
        Assert.Single(TakeLogged(LogLevel.Warning));
        Assert.Equal(rows.Select(row => (row.leaguePoints, row.squadsize, row.clubvalue)), Figures(league).Select(row => (row.leaguePoints, row.squadsize, row.clubvalue)));
        Assert.False(_service.LoadMissingSquads(new LeagueVO { id = "held only", clubs = [held] }).Value());
    }

    [Fact]
    public void The_loading_step_ends_without_the_squads_and_elsewhere_the_figures_follow_them()
    {
        var (held, other) = (Club("held"), Club("other"));
        _squads.Add([Player(70, 3_000_000)], held.id);
        _served["other"] = [Player(60, 1_000_000), Player(40, 1_000_000)];
        var binder = Bind(new LeagueVO { id = "league", clubs = [held, other] });
        var commands = new CommandBinder(binder);
        List<List<int?>> announced = [];
        binder.Get<ClubStatisticsUpdatedSignal>().AddListener((_, rows) => announced.Add([.. rows.Select(row => row.squadsize)]));
        // The loading command sits between lock and unlock here, so a wait for squads would hold
        // up the whole login sequence.
        commands.Bind<LoggedInSignal>()
            .To<CommandSequenceLocker.Lock<LoggedInSignal>>()
            .To<LoadClubStatisticsByCurrentLeagueCommand>()
            .To<Arrived>()
            .To<CommandSequenceLocker.Unlock<LoggedInSignal>>()
            .InSequence();
        commands.Bind<LoadClubStatisticsByCurrentLeagueSignal>().To<LoadClubStatisticsByCurrentLeagueCommand>().To<Arrived>().InSequence();

        binder.Get<LoggedInSignal>().Dispatch("login");
        // Nothing calls Serve during these thirty seconds, so an entry in _passed proves that the
        // sequence did not wait for squads.
        RunSeconds(30);

        Assert.Equal([[1, null]], announced);
        Assert.Empty(_asked);
        Assert.Equal(["login"], _passed);

        binder.Get<LoadClubStatisticsByCurrentLeagueSignal>().Dispatch();
        Assert.Equal(["login", "screen"], _passed);
        Assert.Equal([["other"]], _asked);
        Serve();

        // One announcement from login, one with the figures held when the screen asks, and one
        // more after the missing squad has come in.
        Assert.Equal([[1, null], [1, null], [1, 2]], announced);
        Assert.Equal([1, 2], binder.Get<IClubStatisticModel>().GetByLeagueId("league").Select(row => row.squadsize));
    }

    [Fact]
    public void The_model_keeps_the_newest_figures_and_a_lookup_keeps_what_it_finds()
    {
        var model = new ClubStatisticModel();
        var (club, league) = (Club("club"), new LeagueVO { id = "league" });
        model.Add(new ClubStatisticVO { club = club, league = league, leaguePoints = 1 });
        // Same club and league as the row before, so this one replaces it: 4 points remain, and
        // the league lists one row, not two.
        model.Add(new ClubStatisticVO { club = club, league = league, leaguePoints = 4 });

        Assert.Equal(4, model.GetByClubIdAndLeagueId(club.id, league.id).leaguePoints);
        Assert.Equal([4], model.GetByLeagueId(league.id).Select(row => row.leaguePoints));
    }

    private InjectionBinder Bind(LeagueVO league)
    {
        var binder = new InjectionBinder();
        binder.BindValue<IInjectionBinder>(binder);
        binder.BindValue<IClubStatisticService>(_service);
        binder.BindSingleton<IClubStatisticModel, ClubStatisticModel>();
        binder.BindValue<IClubModel>(new ClubModel());
        binder.BindValue<ILeagueModel>(new LeagueModel { Current = league });
        binder.BindSingleton<ClubStatisticsUpdatedSignal>();
        binder.BindSingleton<LoggedInSignal>();
        binder.BindSingleton<LoadClubStatisticsByCurrentLeagueSignal>();
        binder.BindValue(DispatchProxy.Create<IAnalyticsService, FeatureTest.Ignoring>());
        binder.BindValue(DispatchProxy.Create<ISupportService, FeatureTest.Ignoring>());
        binder.BindValue<IPlayerModel>(new PlayerModel());
        binder.BindValue(_passed);
        return binder;
    }

    /// <summary>
    /// Resolves the latest request with the squads of those clubs it asked for that have an entry
    /// other than null. Keys are rebuilt as name plus "-id", which has to match what Club gives; a
    /// call before any request fails, as there is no promise yet.
    /// </summary>
    private void Serve() => _answer!.Resolve(_served
        .Where(entry => entry.Value is not null && _asked[^1].Contains(entry.Key))
        .ToDictionary(entry => new ObjectId($"{entry.Key}-id"), entry => entry.Value!));

    private List<ClubStatisticVO> Figures(LeagueVO league)
    {
        List<ClubStatisticVO>? rows = null;
        // The callback has to run before this call returns; otherwise rows stays null and the type
        // check below fails.
        _service.GetClubStatisticsByLeague(league, list => rows = list, _ => Assert.Fail("the figures have no failure"));
        return Assert.IsType<List<ClubStatisticVO>>(rows);
    }

    private static ClubVO Club(string name) => new() { id = $"{name}-id", name = name };

    private static FieldPlayerVO Player(float strength, long value) => new() { strength = strength, marketValue = value };

    /// <summary>
    /// Points follow from the results, so one win and one draw give 3 + 1 = 4. Losses are not set,
    /// which leaves played matches at wins plus draws.
    /// </summary>
    private static LeagueStatisticsVO Row(ClubVO club, int rank, int wins, int draws) =>
        new() { club = club, rank = rank, wins = wins, draws = draws, points = (3 * wins) + draws };

    /// <summary>Notes that the command before it has let the sequence go on.</summary>
    public sealed class Arrived : Command
    {
        [Inject] public List<string> Passed { get; set; } = null!;

        /// <summary>
        /// The login signal carries a string, which is noted as it is; the other signal is sent
        /// without data and is noted as "screen".
        /// </summary>
        public override void Execute() => Passed.Add(Data.FirstOrDefault() as string ?? "screen");
    }

    /// <summary>
    /// Must stay open to inheritance, because DispatchProxy.Create derives the proxy type from it
    /// at run time.
    /// </summary>
    public class SquadServer : DispatchProxy
    {
        public Func<IReadOnlyCollection<ClubVO>, IPromise<Dictionary<ObjectId, List<FieldPlayerVO>>>> Serve { get; set; } = null!;

        /// <summary>
        /// Only LoadSquads is answered; a call to another method of the interface throws, so a new
        /// dependency of the service shows up as a test failure.
        /// </summary>
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) =>
            targetMethod?.Name == nameof(IFieldPlayerService.LoadSquads)
                ? Serve((IReadOnlyCollection<ClubVO>)args![0]!)
                : throw new NotSupportedException(targetMethod?.Name);
    }
}
