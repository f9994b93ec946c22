/*
 * Checks calculations behind leagues, cups and live matches: the table, the pairing rounds, how
 * far a club came in a cup, cup dates, the start signal of a match and its clock. The table and
 * cup cases feed hand-built matches to static helpers, while the cases on start signals and
 * pausing let engine time run.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using com.brambleworks.pitchdesk.mvcs.matchSchedule.controller;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.util;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Competition;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Engine;
using ProtoDateTime = Generated.Orvex.Types.DateTime;

namespace Pitchdesk.Client.Tests.Competitions;

public class CompetitionRuleTests : EngineTest
{
    private readonly ClubVO _a = new() { id = "a" };
    private readonly ClubVO _b = new() { id = "b" };
    private readonly ClubVO _c = new() { id = "c" };

    [Fact]
    public void ATableCountsFinishedMatchesAndBreaksATieByAwayGoals()
    {
        // The second match is not finished, so its 5 goals earn nothing and c is listed with 0
        // points. After the 2:2, a and b have a point each, and b is first because its two goals
        // were scored away.
        var table = MatchUtil.CalculateStatisticsByMatches<LeagueStatisticsVO>(
            [Played(_a, _b, 2, 2), new MatchVO { clubHome = _c, clubGuest = _a, goalsHome = 5 }]);

        Assert.Equal([(_b, 1, 1), (_a, 2, 1), (_c, 3, 0)], table.Select(row => (row.club, row.rank, row.points)));
    }

    [Fact]
    public void ARoundRobinAlternatesHomeAndAway()
    {
        var rounds = MatchUtil.RoundRobinPairingTable("ABCD");

        // Three rounds for four entrants, with each of the six pairs met once. A stands first,
        // second, then first in its pairs. An odd number of entrants throws.
        Assert.Equal(
            ["AD BC", "CA BD", "AB CD"], rounds.Select(round => string.Join(' ', round.pairings.Select(pair => new string(pair)))));
        Assert.Throws<ArgumentException>(() => MatchUtil.RoundRobinPairingTable("ABC"));
    }

    [Theory]
    [InlineData(2, 1, TournamentPhase.winner, false)]
    [InlineData(0, 1, TournamentPhase.final2, true)]
    public void TheFinalDecidesThePhaseOfAClubThatWonItsSemiFinal(int goals, int against, TournamentPhase reached, bool isOut)
    {
        // In both cases a has won its semi-final 1:0. The final then decides: 2:1 makes it the
        // winner, while 0:1 leaves it at final2 and out. The losing semi-finalist c stays at
        // final4.
        var cup = new TournamentVO
        {
            matches = [Played(_a, _c, 1, 0, TournamentPhase.final4), Played(_a, _b, goals, against, TournamentPhase.final2)],
        };

        Assert.Equal(reached, TournamentUtil.FindMyPhase(cup, _a));
        Assert.Equal(isOut, TournamentUtil.IsEliminated(cup, _a));
        Assert.Equal(TournamentPhase.final4, TournamentUtil.FindMyPhase(cup, _c));
        Assert.True(TournamentUtil.IsEliminated(cup, _c));
    }

    [Fact]
    public void ACupCycleStartsAtALocalMondayMidnightAndNoScheduleGivesNoWindow()
    {
        var monday = new DateTimeOffset(2030, 3, 4, 0, 0, 0, TimeSpan.FromHours(2)).ToUnixTimeMilliseconds();

        Assert.Equal(monday, TournamentUtil.GetFirstMatchDayTime(7, monday, 0, 2));
        // One millisecond before the Monday midnight still belongs to the cycle before, which
        // began seven days earlier.
        Assert.Equal(monday - 7 * TournamentUtil.OneDayMs, TournamentUtil.GetFirstMatchDayTime(7, monday - 1, 0, 2));
        Assert.Equal(new TournamentUtil.TournamentWindow(0, 0, 0, 0), TournamentUtil.GetWindow(new CupConfiguration(), 0));
    }

    [Fact]
    public void AMovedMatchStartsOnceAndAtItsNewTime()
    {
        var match = new MatchVO { startTime = GameTimer.Now + 1000 };
        var signal = new MatchStartedSignal();
        var starts = 0;
        signal.AddListener(_ => starts++);

        match.ScheduleStart(signal);
        // The start moves from 1 to 3 seconds ahead. Scheduling again has to drop the first date,
        // or the signal would come within the first two seconds; the third call, with an unchanged
        // time, must not add a second start.
        match.startTime += 2000;
        match.ScheduleStart(signal);
        match.ScheduleStart(signal);

        RunSeconds(2);
        Assert.Equal(0, starts);
        RunSeconds(2);
        Assert.Equal(1, starts);
    }

    [Theory]
    [InlineData(500, 0)]
    [InlineData(2500, 37.5f)]
    [InlineData(7750, 95.25f)]
    [InlineData(9000, 120)]
    public void TheMatchMinuteFollowsTheRounds(long now, float minute)
    {
        // Eight rounds of 1000 ms follow each other without a gap, each made of two steps. So 2500
        // is the middle of the third round, 7750 falls in the last one, and 9000 lies past the end
        // at 8000, where the minute reads 120.
        var rounds = Enumerable.Range(0, 8).Select(index => new Round
        {
            Phases = { new Phase { Type = PhaseType.Match, Steps = { Step(index * 1000), Step(index * 1000 + 500) } } },
        });

        Assert.Equal(minute, LiveMatchUtil.GetInGameTime(now, 6, [.. rounds]), 3);

        static Step Step(long start) =>
            new() { DtStart = ProtoDateTime.FromMsTimestamp(start), DtEnd = ProtoDateTime.FromMsTimestamp(start + 500) };
    }

    [Fact]
    public void TheClockOfAScriptedMatchWaitsForTheFocusButKeepsTheTutorialsPause()
    {
        var clock = Spawn(new LiveMatchTimer());
        clock.StartMatch(new MatchVO { forceMatchFlag = ForceMatchFlags.mockDataTutorial });
        var start = clock.GetTime();

        clock.OnFocusChanged(false);
        RunSeconds(3);
        clock.OnFocusChanged(true);
        RunSeconds(1);
        Assert.Equal(start + 1000, clock.GetTime(), 2.0);

        clock.Pause();
        // Regaining focus must lift only the wait that losing it began, not a pause set through
        // Pause.
        clock.OnFocusChanged(false);
        clock.OnFocusChanged(true);
        Assert.True(clock.IsPaused());
    }

    private static MatchVO Played(ClubVO home, ClubVO guest, int goalsHome, int goalsGuest, TournamentPhase phase = default) =>
        new()
        {
            clubHome = home,
            clubGuest = guest,
            goalsHome = goalsHome,
            goalsGuest = goalsGuest,
            tournamentPhase = phase,
            isFinished = true,
        };
}
